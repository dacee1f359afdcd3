namespace Vantorel.Battle.Player;

/// <summary>Gives each sailor a band of drawing orders, so that one lower on the map is drawn in front.</summary>
public sealed class CharactersOrderController : EventsAwareBehavior
{
    public const int OrderStep = 10;

    private static readonly List<Item> dict = [];

    public static void Add(CharacterController character)
    {
        dict.Add(new Item(character, []));
        AddToPlayer(character, [.. character.Object.FindBelow<Renderer>()]);
    }

    /// <summary>Takes new parts into a sailor's band, each with the order that it has now as its place in it.</summary>
    public static void AddToPlayer(CharacterController character, params Renderer[] drawers)
    {
        var parts = dict.Single(item => item.Character == character).Parts;
        parts.RemoveAll(part => drawers.Contains(part.Drawer));
        parts.AddRange(drawers.Select(drawer => new Part(drawer, drawer.Order)));

        // Until then a new hat would lie behind its own sailor's head.
        UpdateOrder();
    }

    public static void UpdateOrder()
    {
        dict.RemoveAll(static item => item.Character.IsDestroyed);
        for (var i = 0; i < dict.Count; i++)
        {
            var band = CountBehind(i) * OrderStep;
            dict[i].Parts.RemoveAll(static part => part.Drawer.IsDestroyed);
            foreach (var (drawer, startOrder) in dict[i].Parts)
                drawer.Order = startOrder + band;
        }
    }

    protected override void OnCreate()
    {
        RegisterEvent(GameEventType.Move, _ => UpdateOrder());
        RegisterEvent(GameEventType.Kill, _ => UpdateOrder());
    }

    /// <summary>How many stand higher on the map, or as high and came earlier.</summary>
    private static int CountBehind(int index)
    {
        var count = 0;
        for (var other = 0; other < dict.Count; other++)
        {
            if (dict[other].Y > dict[index].Y || (dict[other].Y == dict[index].Y && other < index))
                count++;
        }

        return count;
    }

    private sealed record Item(CharacterController Character, List<Part> Parts)
    {
        public float Y => Character.Object.Position.Y;
    }

    private readonly record struct Part(Renderer Drawer, int StartOrder);
}
