using SkiaSharp;

namespace Vantorel.Engine;

/// <summary>
/// Small rasters gathered on one sheet. Draws from one texture go to OpenGL together: a figure has a dozen parts, and
/// the interface's icons are drawn one after another. Each OpenGL draw costs software OpenGL 15 to 75 µs of the main
/// thread; with the icons on the sheet the battle frame has 50 of them instead of 58.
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
    private readonly Dictionary<SKImage, Part> parts = [];
    private SKImage? sheet;
    private SKShader? shader;
    private int issue;
    private int frame;
    private int framesSinceIssue;
    private bool hasNewcomers;
    private bool isFull;
    private (int X, int Y, int Bottom) shelf;

    /// <summary>Where to draw a raster from: the sheet or, until it has been taken in, the raster itself.</summary>
    public (SKImage Image, SKRect Place) Find(SKImage raster)
    {
        if (!parts.TryGetValue(raster, out var part))
        {
            Add(raster);
        }
        else if (part.Issue <= issue)
        {
            parts[raster] = part with { LastUsed = frame };
            return (sheet!, part.Place);
        }

        return (raster, SKRect.Create(raster.Width, raster.Height));
    }

    /// <summary>Paints with the sheet, in its own pixels.</summary>
    public SKShader Shader => shader ??= sheet!.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth);

    public void EndFrame()
    {
        frame++;
        if (++framesSinceIssue < FramesBetweenIssues || !(hasNewcomers || isFull))
            return;

        shader?.Dispose();
        sheet?.Dispose();
        if (isFull)
            MakeRoom();

        (sheet, shader) = (easel.Snapshot(), null);
        (issue, framesSinceIssue, hasNewcomers, isFull) = (issue + 1, 0, false, false);
    }

    public void Dispose()
    {
        shader?.Dispose();
        sheet?.Dispose();
        easel.Dispose();
    }

    /// <summary>Packs anew what was drawn since the last issue, tallest first, and lets go of the rest.</summary>
    private void MakeRoom()
    {
        var kept = parts.Where(part => frame - part.Value.LastUsed <= FramesBetweenIssues && part.Key.Handle != 0)
            .Select(part => part.Key).OrderByDescending(raster => raster.Height).ToList();
        parts.Clear();
        easel.Canvas.Clear();
        (shelf, isFull) = (default, false);
        foreach (var raster in kept)
            Add(raster);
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
        parts[raster] = new Part(place, issue + 1, frame);
        shelf = (shelf.X + width, shelf.Y, Math.Max(shelf.Bottom, shelf.Y + height));
        hasNewcomers = true;
    }

    /// <param name="Issue">The first sheet that holds it.</param>
    private readonly record struct Part(SKRect Place, int Issue, int LastUsed);
}
