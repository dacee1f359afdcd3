using SkiaSharp;

namespace Vantorel.Engine;

/// <summary>Draws the stage into memory, four bytes to a pixel: blue, green, red, opacity.</summary>
public sealed class RasterSurface : IDisposable
{
    private SKBitmap bitmap = new();
    private Painter? painter;

    /// <summary>The top row of the last frame; good until the next one is drawn.</summary>
    public nint Pixels => bitmap.GetPixels();

    public int RowBytes => bitmap.RowBytes;

    public void DrawFrame(int width, int height)
    {
        if (painter is null || bitmap.Width != width || bitmap.Height != height)
        {
            Dispose();
            bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            painter = new Painter(new SKCanvas(bitmap)) { Tiles = new SceneryTiles(), Atlas = new Atlas() };
        }

        Screen.Draw(painter, width, height);
    }

    /// <summary>The colour that the last frame has at a point of the virtual screen.</summary>
    public Color ColorAt(Vector2 screenPoint)
    {
        var pixel = new Letterbox(bitmap.Width, bitmap.Height).ToWindow(screenPoint);
        var color = (SKColorF)bitmap.GetPixel((int)pixel.X, (int)pixel.Y);
        return new Color(color.Red, color.Green, color.Blue, color.Alpha);
    }

    public void Dispose()
    {
        painter?.Tiles?.Dispose();
        painter?.Atlas?.Dispose();
        painter?.Canvas.Dispose();
        bitmap.Dispose();
    }
}
