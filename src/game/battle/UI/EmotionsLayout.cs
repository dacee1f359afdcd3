/*
 * Builds the emotion button and the popover with its grid of emotion tiles. Each is a tree of
 * plain visuals with a behaviour attached: EmotionButton, EmotionsPopover, and an
 * EmotionsPopoverItem that tells each tile its emotion. The popover starts inactive.
 */
using Vantorel.Screens;

namespace Vantorel.Battle.UI;

/// <summary>The HUD's emotion button, and the chooser that opens when it is held.</summary>
internal static class EmotionsLayout
{
    private const float ButtonSize = 128;
    private const float FaceSize = 92;
    private const float TileSize = 156;
    private const int Columns = 3;
    private const int EmotionCount = 9;

    /// <summary>
    /// The hold ring is larger than the button by Space.Medium and starts with nothing filled.
    /// </summary>
    public static SceneObject Button() => Ui.Picture("emotion", "ui/round-quiet").Size(ButtonSize).Solid()
        .Adopt(
            ActionButtonLayout.Face("hold", ButtonSize + Space.Medium, Picture.Load("hud/hold-ring"))
                .Set<Image>(ring => ring.FillAmount = 0),
            ActionButtonLayout.Face("off", FaceSize).At(0, 3),
            ActionButtonLayout.Face("on", FaceSize).At(0, 3),
            ActionButtonLayout.Caption(ButtonSize).FontSize(TextSize.Least))
        .With(new EmotionButton());

    public static SceneObject Popover()
    {
        // Relies on the nine emotions having consecutive values in ItemType: index 0 gives
        // emotion1, index 8 the value eight above it.
        var tiles = Enumerable.Range(0, EmotionCount).Select(index => Tile(ItemType.emotion1 + (ushort)index));
        // Three columns of 156 take 468, and the card's width adds the spacing at both sides;
        // change Columns or TileSize and it follows.
        return Ui.Overlay("emotions",
                Ui.Card("card", Ui.Grid("grid", new Vector2(TileSize), Columns, [.. tiles]))
                    .Width(Columns * TileSize + 2 * (Space.Small + Space.Large))
                    .BottomRight(250, 120))
            .Solid()
            .With(new EmotionsPopover())
            .Inactive();
    }

    private static SceneObject Tile(ItemType emotion) => Ui.Tile(emotion.ToString(),
            Ui.Picture("icon").Size(116),
            Ui.Counter("price", Icon.Token).Bottom(-4).Scaled(0.75f))
        .With(new EmotionsPopoverItem { Type = emotion });
}
