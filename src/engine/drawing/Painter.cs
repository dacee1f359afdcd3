using SkiaSharp;

namespace Vantorel.Engine;

/// <summary>What a <see cref="Drawable"/> draws with. Its space has y pointing up.</summary>
public sealed partial class Painter
{
    internal static readonly SKColorFilter GreyFilter = SKColorFilter.CreateColorMatrix(
    [
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0, 0, 0, 1, 0,
    ]);

    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const int MostTintFilters = 512;

    private static readonly Dictionary<(SKColor Tint, bool Grey), SKColorFilter> TintFilters = [];

    private static readonly byte[] Unchanged = [.. Enumerable.Range(0, 256).Select(value => (byte)value)];

    /// <summary>Keeps only the pixels that are wholly opaque.</summary>
    private static readonly SKColorFilter SolidFilter = SKColorFilter.CreateTable(
        Unchanged.Select(alpha => alpha == byte.MaxValue ? alpha : (byte)0).ToArray(), Unchanged, Unchanged, Unchanged);

    private readonly SKPaint paint = new();

    internal Painter(SKCanvas canvas) => Canvas = canvas;

    /// <summary>Takes the space that is being drawn in to the world.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    /// <summary>Multiplies everything drawn.</summary>
    public Color Tint { get; set; } = Color.White;

    public Material? Material { get; set; }

    internal SKCanvas Canvas { get; }

    /// <summary>Null where a picture is not worth keeping anything for the next.</summary>
    internal SceneryTiles? Tiles { get; init; }

    /// <inheritdoc cref="Tiles"/>
    internal Atlas? Atlas { get; init; }

    /// <summary>Null when the canvas lies in memory.</summary>
    internal GRContext? Context { get; init; }

    /// <summary>Sends off what is drawn so far, to be filled in while the rest is still being described.</summary>
    internal Action? Submit { get; init; }

    /// <summary>Takes the world to the canvas's pixels.</summary>
    internal Matrix3x2 View { get; set; } = Matrix3x2.Identity;

    /// <summary>
    /// Draws a picture stretched over a box. One that may share the atlas's sheet is drawn from it once it is there,
    /// so that such pictures drawn one after another go to OpenGL together: the interface's icons, which are few and
    /// stay, but not the world's furniture, which would soon fill the sheet.
    /// </summary>
    public void Draw(Picture picture, Box box, bool mayShareSheet = false)
    {
        if (picture is RenderTexture texture)
        {
            texture.Draw(this, box);
            return;
        }

        if (gathers)
        {
            DrawPart(picture, box);
            return;
        }

        DrawParts();
        if (ApplyFor(picture, box) is not { } raster)
            return;

        var (image, place) = mayShareSheet && Atlas is not null
            ? Atlas.Find(raster)
            : (raster, SKRect.Create(raster.Width, raster.Height));
        Canvas.DrawImage(image, place, ToCanvas(box), Smooth, ImagePaint());
    }

    public void Fill(Box box, Color color, float cornerRadius = 0)
    {
        Apply();
        Canvas.DrawRoundRect(ToCanvas(box), cornerRadius, cornerRadius, SolidPaint(color));
    }

    internal static SKColor ToSkia(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    /// <summary>A box as the canvas sees it after <see cref="Apply"/>.</summary>
    internal static SKRect ToCanvas(Box box) => new(box.X, -box.Top, box.Right, -box.Y);

    /// <summary>
    /// Sizes go up in half octaves from the screen's own, so that a growing picture needs few rasters.
    /// </summary>
    internal static float RasterScale(float pixelsPerUnit)
    {
        const int smallestStep = -6;
        var step = MathF.Ceiling(2 * MathF.Log2(pixelsPerUnit / Screen.PixelScale) - 0.1f);
        return Screen.PixelScale * MathF.Pow(2, MathF.Max(step, smallestStep) / 2);
    }

    /// <summary>Lets a drawable draw itself; its failure is logged and spoils nothing else.</summary>
    internal void Paint(Drawable drawable, Color tint)
    {
        // The pictures of figures and what they wear, drawn one after another, go to the canvas together.
        var joins = Atlas is not null && drawable is { DrawsOnlyPictures: true, Material: not { Blur: > 0 } };
        if (!joins || (drawable.Material is { Greyscale: true }) != partsAreGrey)
            DrawParts();

        (Transform, Tint, Material) = (drawable.Object.WorldMatrix, drawable.Color * tint, drawable.Material);
        if (Material is { Blur: > 0 })
            BlurBehind(drawable is Renderer renderer ? renderer.Bounds : drawable.Rect.Box, Material.Blur);

        if (Tint.A > 0)
        {
            (gathers, partsAreGrey) = (joins, Material is { Greyscale: true });
            Stage.Guard((drawable, painter: this), static pair => pair.drawable.Draw(pair.painter));
            gathers = false;
        }

        if (!joins)
            DrawParts();
    }

    /// <summary>
    /// Sets the canvas to the current space, but with y pointing down, so that pictures and text stand upright.
    /// </summary>
    internal Matrix3x2 Apply()
    {
        var matrix = Matrix3x2.CreateScale(1, -1) * Transform * View;
        SetMatrix(matrix);
        return matrix;
    }

    /// <summary>Like <see cref="Apply()"/>, with the origin at the whole pixel that is nearest to a point.</summary>
    internal void ApplySnapped(Vector2 origin)
    {
        var matrix = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(origin) * Transform * View;
        SetMatrix(matrix with { Translation = Vector2.Round(matrix.Translation) });
    }

    /// <summary>The shared paint, set up for a raster with the current tint and material.</summary>
    internal SKPaint ImagePaint()
    {
        paint.IsAntialias = false;
        paint.Color = SKColors.White.WithAlpha(Color.ToByte(Tint.A));
        paint.ColorFilter = Material is { SolidOnly: true } ? SolidFilter
            : TintFilter(ToSkia(Tint.WithAlpha(1)), Material is { Greyscale: true });
        return paint;
    }

    /// <summary>The shared paint, set up for a shape of one colour with the current tint and material.</summary>
    internal SKPaint SolidPaint(Color color)
    {
        paint.IsAntialias = true;
        paint.Color = ToSkia(color * Tint);
        paint.ColorFilter = Material is { Greyscale: true } ? GreyFilter : null;
        return paint;
    }

    private static SKColorFilter? TintFilter(SKColor tint, bool grey)
    {
        if (tint == SKColors.White)
            return grey ? GreyFilter : null;

        if (!TintFilters.TryGetValue((tint, grey), out var filter))
        {
            if (TintFilters.Count >= MostTintFilters)
                TintFilters.Clear();

            filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
            TintFilters[(tint, grey)] = filter = grey ? SKColorFilter.CreateCompose(GreyFilter, filter) : filter;
        }

        return filter;
    }

    private void SetMatrix(in Matrix3x2 matrix) =>
        Canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));

    /// <summary>Applies the current space and gives the raster for a box in it; null when that has no size.</summary>
    private SKImage? ApplyFor(Picture picture, Box box)
    {
        var matrix = Apply();
        var stretch = box.Size / picture.Size;
        var pixelsPerUnit = MathF.Max(
            new Vector2(matrix.M11, matrix.M12).Length() * MathF.Abs(stretch.X),
            new Vector2(matrix.M21, matrix.M22).Length() * MathF.Abs(stretch.Y));
        return pixelsPerUnit > 0 ? picture.Raster(RasterScale(pixelsPerUnit)) : null;
    }
}
