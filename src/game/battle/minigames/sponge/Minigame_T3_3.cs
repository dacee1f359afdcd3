using Tamsel;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>Push every bit of dirt off the tray with the sponge.</summary>
public sealed class Minigame_T3_3 : MiniGameBase
{
    /// <summary>A row for each of the <see cref="ItemSprites"/>.</summary>
    private static readonly (int Fewest, int Most, float SmallestScale)[] Dirt =
        [(2, 4, 0.8f), (4, 8, 0.6f), (3, 5, 0.8f), (2, 4, 0.9f), (2, 4, 0.9f), (5, 7, 0.9f)];

    private Vector2 spongeInitialPosition;

    public Body Sponge { get; set; } = null!;
    public HolderController Holder { get; set; } = null!;
    public ItemController ItemTemplate { get; set; } = null!;
    public required Picture[] ItemSprites { get; init; }

    /// <summary>Ends the game when the tray is empty.</summary>
    public void Check()
    {
        if (Holder.Object.Children.Count == 0)
            WinOnce();
    }

    protected override void OnCreate() => spongeInitialPosition = Sponge.Object.LocalPosition;

    protected override void OnEnable()
    {
        IsWon = false;
        Sponge.Object.LocalPosition = spongeInitialPosition;
        foreach (var (picture, (fewest, most, smallestScale)) in ItemSprites.Zip(Dirt))
        {
            for (var count = Dice.Range(fewest, most + 1); count > 0; count--)
                Scatter(picture, Dice.Range(smallestScale, 1));
        }
    }

    // Clearing the tray only at the next opening would let the old dirt jostle the new for a frame.
    protected override void OnDisable() => Holder.Object.DestroyAllChildren();

    private void Scatter(Picture picture, float scale)
    {
        var piece = Template.Copy(ItemTemplate.Object, Holder.Object);
        var image = piece.Get<Image>();
        image.Picture = picture;
        image.SetNativeSize();
        piece.LocalPosition = Holder.Rect.Box.RandomInside() - Holder.Rect.Size / 2;
        (piece.LocalScale, piece.LocalRotation) = (new Vector2(scale), Dice.Range(0, 360));
        piece.Active = true;
    }
}
