using SkiaSharp;

namespace Vantorel.Engine;

/// <summary>
/// The one virtual screen: its origin is at the bottom left, and it is letterboxed into whatever shows it.
/// </summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Real pixels to one virtual pixel in the picture being drawn.</summary>
    internal static float PixelScale { get; private set; } = 1;

    /// <summary>
    /// Tells the size in pixels of the first frame to come, before it is drawn, so that pictures can be rasterised for it
    /// ahead of time.
    /// </summary>
    public static void Expect(int width, int height) => PixelScale = new Letterbox(width, height).Scale;

    /// <summary>Draws what is on stage now into a PNG file.</summary>
    public static void SavePicture(string path, int width = 1280, int height = 720)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Draw(new Painter(surface.Canvas), width, height);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    internal static void Draw(Painter painter, int width, int height)
    {
        var letterbox = new Letterbox(width, height);
        PixelScale = letterbox.Scale;
        (painter.View, painter.Transform) = (letterbox.View, Matrix3x2.Identity);
        var canvas = painter.Canvas;
        canvas.RestoreToCount(1);
        canvas.Clear(SKColors.Black);
        canvas.Save();
        painter.Apply();
        canvas.ClipRect(Painter.ToCanvas(new Box(Vector2.Zero, Size)));
        var covers = ScreenCover.Count;
        if (covers == 0)
            Camera.DrawAll(painter);

        InterfaceRoot.DrawAll(painter, covers);
        painter.DrawParts();
        canvas.Restore();
        painter.Atlas?.EndFrame();
    }
}
