namespace Vantorel.Screens;

/// <summary>Fills its rectangle with a picture repeated from the top left corner.</summary>
internal sealed class Tiling : Graphic
{
    public required Picture Picture { get; init; }

    public float Zoom { get; init; } = 1;

    protected override void Draw(Painter painter) => painter.Tile(Picture, Rect.Box, Picture.Size * Zoom);
}
