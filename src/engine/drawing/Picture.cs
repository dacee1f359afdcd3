using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Vantorel.Engine;

/// <summary>An SVG picture. It is read on first use and rasterised once for each size at which it is drawn.</summary>
public partial class Picture
{
    public const float UnitsPerWorldUnit = 100;

    private const int LargestRaster = 4096;
    private const int PixelsPerBand = 256 * 256;

    private static readonly ConcurrentDictionary<string, Picture> Loaded = [];

    private readonly Lazy<string> source;
    private readonly Lazy<SKPicture> drawing;
    private readonly bool grey;
    private readonly Dictionary<float, SKImage> rasters = [];
    private readonly Dictionary<Color, Picture> recoloured = [];
    private readonly Dictionary<SKImage, SKShader> patterns = [];
    private Picture? greyed;
    private Box? frame;
    private float rasteredForScreen;

    // A picture may have been downloaded, so none may pull in other files or addresses.
    static Picture() =>
        Svg.SvgDocument.ResolveExternalImages = Svg.SvgDocument.ResolveExternalElements = Svg.ExternalType.None;

    /// <summary>For a picture that is not made from a drawing.</summary>
    private protected Picture(string name)
        : this(name, new Lazy<string>("""<svg xmlns="http://www.w3.org/2000/svg" width="1" height="1"/>"""))
    {
    }

    private Picture(string name, Lazy<string> source, bool grey = false, Lazy<SKPicture>? drawing = null)
    {
        (Name, this.source, this.grey) = (name, source, grey);
        this.drawing = drawing ?? new Lazy<SKPicture>(() =>
            new SKSvg().FromSvg(source.Value)
                ?? throw new InvalidDataException($"The picture \"{name}\" cannot be read."));
    }

    public string Name { get; }

    /// <summary>The width and height that the file declares.</summary>
    public virtual Vector2 Size => field != default ? field : field = ReadSize();

    public Vector2 WorldSize => Size / UnitsPerWorldUnit;

    /// <summary>Where the picture lies around the point (0, 0) of its viewBox, with y up.</summary>
    public Box Frame => frame ??= ReadFrame();

    /// <summary>The picture "art/NAME.svg" of the <see cref="Assets"/>; fails at once when there is none.</summary>
    public static Picture Load(string name) => Loaded.GetOrAdd(name, static name =>
    {
        var path = Assets.PathOf($"art/{name}.svg");
        return File.Exists(path)
            ? new Picture(name, new Lazy<string>(() => File.ReadAllText(path)))
            : throw new FileNotFoundException($"No picture is named \"{name}\".", path);
    });

    public static Picture FromSvg(string name, string svg) => new(name, new Lazy<string>(svg));

    /// <summary>The same picture with its "currentColor" parts in the given colour.</summary>
    public Picture Recoloured(Color color)
    {
        if (!recoloured.TryGetValue(color, out var picture))
            recoloured[color] = picture = WithCurrentColor(color.ToHex());

        return picture;
    }

    public Picture Grey() => greyed ??= new Picture(Name, source, grey: true, drawing);

    /// <summary>
    /// Rows from the top, of red, green, blue and opacity; the scale is pixels to one of the picture's units. Any thread
    /// may ask, since the raster that they are read from is not kept for drawing.
    /// </summary>
    public (int Width, int Height, byte[] Rgba) ToPixels(float scale)
    {
        using var raster = Rasterise(scale);
        using var bitmap = new SKBitmap(raster.Width, raster.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        raster.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return (bitmap.Width, bitmap.Height, bitmap.Bytes);
    }

    public override string ToString() => Name;

    /// <summary>The raster for drawing with the given number of pixels to one of the picture's units.</summary>
    internal SKImage Raster(float scale)
    {
        ForgetRastersOfOtherScreens();
        if (!rasters.TryGetValue(scale, out var raster))
            rasters[scale] = raster = TakePrepared(scale) ?? Rasterise(scale);

        return raster;
    }

    /// <summary>A <see cref="Raster"/> repeated without end, measured in the picture's units.</summary>
    internal SKShader Pattern(float scale)
    {
        var raster = Raster(scale);
        if (!patterns.TryGetValue(raster, out var pattern))
        {
            var fit = SKMatrix.CreateScale(Size.X / raster.Width, Size.Y / raster.Height);
            patterns[raster] = pattern =
                raster.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Painter.Smooth, fit);
        }

        return pattern;
    }

    /// <summary>
    /// Plays shapes into one of the bands of rows of some pixels, so that the bands can be painted on several cores at
    /// once. Any thread may call this.
    /// </summary>
    internal static void PaintBand(
        SKPixmap memory, SKPicture shapes, SKMatrix matrix, int band, int bands, SKPaint? paint = null)
    {
        var (top, bottom) = (band * memory.Height / bands, (band + 1) * memory.Height / bands);
        using var strip = SKSurface.Create(memory);
        strip.Canvas.ClipRect(new SKRect(0, top, memory.Width, bottom));
        strip.Canvas.SetMatrix(matrix);
        strip.Canvas.DrawPicture(shapes, paint);
    }

    // A raster that is known to be opaque is drawn without blending, which tells on floors and backdrops.
    internal static SKImage Freeze(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        return pixels.ComputeIsOpaque()
            ? SKImage.FromPixelCopy(pixels.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes)
            : surface.Snapshot();
    }

    private SKImage Rasterise(float scale)
    {
        var pixels = Size * MathF.Min(scale, LargestRaster / MathF.Max(Size.X, Size.Y));
        var info = new SKImageInfo(
            Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
        using var surface = SKSurface.Create(info);
        using var paint = grey ? new SKPaint { ColorFilter = Painter.GreyFilter } : null;
        using var memory = surface.PeekPixels();
        var (shapes, scaling) = (drawing.Value, SKMatrix.CreateScale(info.Width / Size.X, info.Height / Size.Y));

        // A frame may be waiting for this, so all cores share a large picture.
        var bands = Math.Clamp(info.Width * info.Height / PixelsPerBand, 1, Environment.ProcessorCount);
        Parallel.For(0, bands, band => PaintBand(memory, shapes, scaling, band, bands, paint));
        return Freeze(surface);
    }

    // Otherwise dragging a window's corner would leave a raster behind for every size on the way.
    private void ForgetRastersOfOtherScreens()
    {
        if (rasteredForScreen == Screen.PixelScale)
            return;

        foreach (var stale in patterns.Values.Concat<IDisposable>(rasters.Values))
            stale.Dispose();

        patterns.Clear();
        rasters.Clear();
        rasteredForScreen = Screen.PixelScale;
    }

    /// <summary>Avoids parsing where it can: layouts ask about pictures that may never be shown.</summary>
    private Vector2 ReadSize() =>
        PlainSize().Match(source.Value) is { Success: true, Groups: [_, var width, var height] }
            ? new Vector2(int.Parse(width.ValueSpan), int.Parse(height.ValueSpan))
            : new Vector2(drawing.Value.CullRect.Width, drawing.Value.CullRect.Height);

    [GeneratedRegex("""^<svg[^>]* width="([1-9][0-9]{0,4})" height="([1-9][0-9]{0,4})["]""")]
    private static partial Regex PlainSize();

    [GeneratedRegex("<svg[^>]*viewBox=\"([^\"]*)")]
    private static partial Regex ViewBox();

    private Box ReadFrame()
    {
        var viewBox = ViewBox().Match(source.Value).Groups[1].Value
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture));
        var corner = viewBox.ToArray() is [var x, var y, var width, var height]
            ? new Vector2(x / width, -y / height - 1)
            : -Vector2.UnitY;
        return new Box(corner * Size, Size);
    }

    private Picture WithCurrentColor(string hex) =>
        new(Name, new Lazy<string>(() => source.Value.Replace("currentColor", hex)), grey);
}
