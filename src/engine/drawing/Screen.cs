using SkiaSharp;

namespace Vantorel.Engine;

/// <summary>The one virtual screen: its origin is at the bottom left, and it is letterboxed into whatever shows it.</summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Real pixels to one virtual pixel in the picture being drawn.</summary>
    internal static float PixelScale { get; private set; } = 1;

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
        PixelScale = MathF.Min((float)width / Width, (float)height / Height);
        var margin = (new Vector2(width, height) - Size * PixelScale) / 2;
        var canvas = painter.Canvas;
        canvas.ResetMatrix();
        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.ClipRect(new SKRect(margin.X, margin.Y, width - margin.X, height - margin.Y));
        painter.View = new Matrix3x2(PixelScale, 0, 0, -PixelScale, margin.X, height - margin.Y);
        InterfaceRoot.DrawAll(painter);
        canvas.Restore();
    }
}
