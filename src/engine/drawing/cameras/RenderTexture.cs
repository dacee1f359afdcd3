namespace Vantorel.Engine;

/// <summary>
/// A picture of what a camera sees. It keeps no pixels: the world is drawn wherever the picture is, so it is sharp at
/// any size and costs nothing while nobody shows it. It is empty while its camera is off.
/// </summary>
public sealed class RenderTexture(int width, int height) : Picture("render texture")
{
    private bool drawing;

    public override Vector2 Size { get; } = new(Math.Max(1, width), Math.Max(1, height));

    internal Camera? Camera { get; set; }

    internal void Draw(Painter painter, Box box)
    {
        // A camera may well see the monitor that shows it.
        if (Camera is not { IsLive: true } || drawing)
            return;

        var saved = painter.Canvas.SaveCount;
        try
        {
            drawing = true;
            if (painter.Tint != Color.White || painter.Material is { Greyscale: true })
            {
                painter.Apply();
                painter.Canvas.SaveLayer(Painter.ToCanvas(box), painter.ImagePaint());
            }

            WorldPass.Draw(Camera, painter, box);
        }
        finally
        {
            drawing = false;
            painter.Canvas.RestoreToCount(saved);
        }
    }
}
