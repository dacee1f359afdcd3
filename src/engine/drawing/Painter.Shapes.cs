using SkiaSharp;

namespace Vantorel.Engine;

// Repeating pictures, outlines and blur.
public sealed partial class Painter
{
    /// <summary>The spread of a full blur, in virtual pixels.</summary>
    private const float FullBlur = 14;

    private const int BlurSteps = 32;

    private static readonly Dictionary<int, SKImageFilter> BlurFilters = [];

    private readonly SKPaint linePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    /// <summary>Repeats a picture over a box, starting at its top left corner moved by the offset.</summary>
    public void Tile(Picture picture, Box box, Vector2 tileSize, Vector2 offset = default)
    {
        var stretch = tileSize / picture.Size;
        var shift = new Vector2(offset.X % tileSize.X, offset.Y % tileSize.Y);
        var corner = new Vector2(box.X, box.Top) + shift;
        var scale = Apply(Matrix3x2.CreateScale(stretch) * Matrix3x2.CreateTranslation(corner));
        if (scale > 0)
        {
            var area = new Box((box.Min - corner) / stretch, box.Size / stretch);
            Canvas.DrawRect(ToCanvas(area), PatternPaint(picture, scale));
            paint.Shader = null;
        }
    }

    /// <summary>Draws a line with round ends and corners through the points.</summary>
    public void Stroke(IReadOnlyList<Vector2> points, bool closed, Color color, float width)
    {
        linePaint.StrokeWidth = width;
        linePaint.Color = ToSkia(color * Tint);
        linePaint.ColorFilter = Material is { Greyscale: true } ? GreyFilter : null;

        // Single level lines are drawn by the graphics card alone; a slanting or long smooth path would go through the
        // processor. So each is drawn level, in a space that is turned.
        for (var index = closed ? 0 : 1; index < points.Count; index++)
        {
            var previous = points[(index + points.Count - 1) % points.Count];
            var run = points[index] - previous;
            Apply(Matrix3x2.CreateRotation(MathF.Atan2(run.Y, run.X)) * Matrix3x2.CreateTranslation(previous));
            Canvas.DrawLine(0, 0, run.Length(), 0, linePaint);
        }
    }

    internal static SKPoint ToCanvas(Vector2 point) => new(point.X, -point.Y);

    /// <summary>Fills a shape that is measured in pictures' units, with the pattern if there is one.</summary>
    internal void FillShape(SKPath shape, Picture? pattern, Color color)
    {
        var scale = Apply(Matrix3x2.CreateScale(1 / Picture.UnitsPerWorldUnit));
        if (scale > 0)
        {
            var fill = pattern is null ? SolidPaint(color) : PatternPaint(pattern, scale);

            // Smoothing leaves seams between rectangles that touch, and is slow on a large shape with hollows.
            fill.IsAntialias = shape.IsConvex && !shape.IsRect;
            Canvas.DrawPath(shape, fill);
            paint.Shader = null;
        }
    }

    /// <summary>Blurs what has been drawn so far inside a box; a strength of 1 is the full blur.</summary>
    internal void BlurBehind(Box box, float strength)
    {
        var step = (int)MathF.Round(strength * BlurSteps);
        if (!BlurFilters.TryGetValue(step, out var filter))
        {
            var spread = FullBlur * step / BlurSteps;
            BlurFilters[step] = filter = SKImageFilter.CreateBlur(spread, spread, SKShaderTileMode.Clamp);
        }

        Apply();
        var saved = Canvas.Save();
        Canvas.ClipRect(ToCanvas(box));
        Canvas.SetMatrix(SKMatrix.CreateScale(Screen.PixelScale, Screen.PixelScale));
        Canvas.SaveLayer(new SKCanvasSaveLayerRec { Backdrop = filter });
        Canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Like <see cref="Apply()"/> for a space inside the current one; gives the pixels to one of its units.
    /// </summary>
    private float Apply(in Matrix3x2 inner)
    {
        var outer = Transform;
        Transform = inner * outer;
        var matrix = Apply();
        Transform = outer;
        return MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
    }

    private SKPaint PatternPaint(Picture picture, float pixelsPerUnit)
    {
        paint.Shader = picture.Pattern(RasterScale(pixelsPerUnit));
        return ImagePaint();
    }
}
