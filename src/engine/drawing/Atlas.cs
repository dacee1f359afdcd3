using SkiaSharp;

namespace Vantorel.Engine;

/// <summary>
/// Small rasters gathered on one sheet. Draws from one texture go to OpenGL together, and a figure has a dozen parts.
/// </summary>
internal sealed class Atlas : IDisposable
{
    private const int Side = 1024;
    private const int LargestPart = Side / 4;

    /// <summary>Clear pixels round each part, so that smoothing does not reach its neighbour.</summary>
    private const int Gap = 1;

    /// <summary>Sending the sheet again takes a millisecond or two, so newcomers wait for one another.</summary>
    private const int FramesBetweenIssues = 30;

    private readonly SKSurface easel = SKSurface.Create(new SKImageInfo(Side, Side));
    private readonly Dictionary<SKImage, (SKRect Place, int Issue)> parts = [];
    private SKImage? sheet;
    private SKShader? shader;
    private int issue;
    private int framesSinceIssue;
    private bool hasNewcomers;
    private bool isFull;
    private (int X, int Y, int Bottom) shelf;

    /// <summary>Where to draw a raster from: the sheet or, until it has been taken in, the raster itself.</summary>
    public (SKImage Image, SKRect Place) Find(SKImage raster)
    {
        if (!parts.TryGetValue(raster, out var part))
            Add(raster);
        else if (part.Issue <= issue)
            return (sheet!, part.Place);

        return (raster, SKRect.Create(raster.Width, raster.Height));
    }

    /// <summary>Paints with the sheet, in its own pixels.</summary>
    public SKShader Shader => shader ??= sheet!.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth);

    public void EndFrame()
    {
        if (++framesSinceIssue < FramesBetweenIssues || !(hasNewcomers || isFull))
            return;

        shader?.Dispose();
        sheet?.Dispose();
        (sheet, shader) = (isFull ? null : easel.Snapshot(), null);
        if (isFull)
        {
            // Most of it is long out of use. What is not comes back with the next frame.
            parts.Clear();
            easel.Canvas.Clear();
            shelf = default;
        }

        (issue, framesSinceIssue, hasNewcomers, isFull) = (issue + 1, 0, false, false);
    }

    public void Dispose()
    {
        shader?.Dispose();
        sheet?.Dispose();
        easel.Dispose();
    }

    private void Add(SKImage raster)
    {
        var (width, height) = (raster.Width + 2 * Gap, raster.Height + 2 * Gap);
        if (isFull || width > LargestPart || height > LargestPart)
            return;

        if (shelf.X + width > Side)
            shelf = (0, shelf.Bottom, shelf.Bottom);

        isFull = shelf.Y + height > Side;
        if (isFull)
            return;

        var place = SKRect.Create(shelf.X + Gap, shelf.Y + Gap, raster.Width, raster.Height);
        easel.Canvas.DrawImage(raster, place.Left, place.Top, SKSamplingOptions.Default);
        parts[raster] = (place, issue + 1);
        shelf = (shelf.X + width, shelf.Y, Math.Max(shelf.Bottom, shelf.Y + height));
        hasNewcomers = true;
    }
}
