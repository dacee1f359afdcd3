namespace Vantorel.Battle.UI.Minigames;

/// <summary>An endless strip that shows a ring of pictures, three at a time.</summary>
public sealed class ItemsScroll : InfScroll
{
    /// <summary>Left, centre and right, a width apart on the content.</summary>
    public required Image[] Images { get; init; }

    public Picture[] Sprites { get; set; } = [];

    public override void UpdateState()
    {
        base.UpdateState();
        for (var place = 0; place < Images.Length; place++)
            Images[place].Picture = Sprites[InRing(Index + place)];
    }

    /// <summary>Which of the sprites an index comes to, however many laps away it is.</summary>
    public int InRing(int index) => (index % Sprites.Length + Sprites.Length) % Sprites.Length;
}
