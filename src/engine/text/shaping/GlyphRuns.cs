using SkiaSharp;

namespace Vantorel.Engine;

/// <summary>A laid-out text in the form that the canvas draws: one batch of glyphs per font and colour.</summary>
internal sealed class GlyphRuns : IDisposable
{
    /// <summary>In ems: half the height of a capital, so that capitals are centred on their line.</summary>
    private const float BaselineBelowMiddle = 0.36f;

    private static readonly SKPaint RimPaint =
        new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };

    private readonly List<(SKTextBlob Blob, SKColor? Color, bool HasOwnColors)> runs = [];

    public GlyphRuns(TextLayout layout)
    {
        using var builder = new SKTextBlobBuilder();
        var placed = layout.Placed;
        for (int start = 0, end = 0; start < placed.Length; start = end)
        {
            var first = placed[start].Cluster;
            while (end < placed.Length && placed[end].Cluster.Face == first.Face
                && placed[end].Cluster.Color == first.Color)
            {
                end++;
            }

            if (Build(builder, layout, placed[start..end]) is { } blob)
                runs.Add((blob, first.Color, first.Face.HasOwnColors));
        }
    }

    /// <summary>Draws from the canvas's origin, which stands for the bottom left corner of the box.</summary>
    public void Fill(Painter painter)
    {
        var paint = painter.SolidPaint(Color.White);
        var tint = paint.Color;
        foreach (var run in runs)
        {
            paint.Color = run.Color is { } own ? own.WithAlpha((byte)(own.Alpha * painter.Tint.A)) : tint;
            painter.Canvas.DrawText(run.Blob, 0, 0, paint);
        }
    }

    public void Stroke(Painter painter, Color color, float width)
    {
        // The rim fades sooner than the letters, through which its inner half would show.
        RimPaint.Color = Painter.ToSkia(color.WithAlpha(color.A * painter.Tint.A * painter.Tint.A));
        RimPaint.StrokeWidth = 2 * width;
        foreach (var run in runs)
        {
            if (!run.HasOwnColors)
                painter.Canvas.DrawText(run.Blob, 0, 0, RimPaint);
        }
    }

    public void Dispose() => runs.ForEach(run => run.Blob.Dispose());

    private static SKTextBlob? Build(SKTextBlobBuilder builder, TextLayout layout, ReadOnlySpan<PlacedCluster> run)
    {
        List<ushort> ids = [];
        List<SKPoint> points = [];
        foreach (var (cluster, position) in run)
        {
            foreach (var glyph in layout.Shaped.GlyphsOf(cluster))
            {
                var point = position + (glyph.Offset - new Vector2(0, BaselineBelowMiddle)) * layout.FontSize;
                ids.Add(glyph.Id);
                points.Add(new SKPoint(point.X, -point.Y));
            }
        }

        if (ids.Count == 0)
            return null;

        // Unhinted, so that a text keeps its shape at every window size and while it is scaled.
        using var font = new SKFont(run[0].Cluster.Face.Typeface, layout.FontSize)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
        builder.AddPositionedRun([.. ids], font, [.. points]);
        return builder.Build();
    }
}
