/*
 * Builds the emotion button and the hidden chooser with its grid of tiles. Child names such as
 * "hold", "off" and "offer/icon" are the paths by which the behaviours attached here find their
 * controls, so both sides must be renamed together.
 */
using Vantorel.Screens;

namespace Vantorel.Battle.UI;

/// <summary>The HUD's emotion button, and the chooser that opens when it is held.</summary>
internal static class EmotionsLayout
{
    private const float ButtonSize = 128;
    private const float FaceSize = 92;
    private const int Columns = 3;
    private const int EmotionCount = 9;

    private static readonly Vector2 TileSize = new(156, 184);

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
        // Steps through nine values from emotion1, so the enum must keep the emotions consecutive
        // and in the order the grid shows.
        var tiles = Enumerable.Range(0, EmotionCount).Select(index => Tile(ItemType.emotion1 + (ushort)index));
        // The card is three tiles wide, 3 * 156 = 468, plus the same margin on both sides;
        // changing Columns or TileSize widens it accordingly.
        return Ui.Overlay("emotions",
                Ui.Card("card", Ui.Grid("grid", TileSize, Columns, [.. tiles]))
                    .Width(Columns * TileSize.X + 2 * (Space.Small + Space.Large))
                    .BottomRight(Space.Medium, Space.Medium))
            .Solid()
            .With(new EmotionsPopover())
            .Inactive();
    }

    private static SceneObject Tile(ItemType emotion) => Ui.Tile(emotion.ToString(),
            Ui.Column("offer", Ui.Picture("icon").Size(108), Ui.Counter("price", Icon.Token).Height(64).Scaled(0.8f))
                .Gap(0).Stretch())
        .With(new EmotionsPopoverItem { Type = emotion });
}
