namespace Vantorel.Battle.Player;

/// <summary>Gives each sailor a band of drawing orders, so that one lower on the map is drawn in front.</summary>
public sealed class CharactersOrderController : EventsAwareBehavior
{
    public const int OrderStep = 10;

    private static readonly List<Item> dict = [];
    private static readonly List<float> heights = [];

    /// <summary>Whether somebody moved or died since the orders were last given.</summary>
    private static bool isDue;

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
        isDue = false;
        dict.RemoveAll(static item => item.Character.IsDestroyed);
        heights.Clear();
        foreach (var item in dict)
            heights.Add(item.Y);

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
        // Several sailors move in most frames: their orders are worked out once, when all have.
        RegisterEvent(GameEventType.Move, static _ => isDue = true);
        RegisterEvent(GameEventType.Kill, static _ => isDue = true);
    }

    protected override void OnLateUpdate()
    {
        if (isDue)
            UpdateOrder();
    }

    /// <summary>How many stand higher on the map, or as high and came earlier.</summary>
    private static int CountBehind(int index)
    {
        var count = 0;
        for (var other = 0; other < dict.Count; other++)
        {
            if (heights[other] > heights[index] || (heights[other] == heights[index] && other < index))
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
