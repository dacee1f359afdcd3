using SkiaSharp;

namespace Vantorel.Engine;

// Work that another thread may do ahead of time, so that no frame waits for it.
public partial class Picture
{
    private Prepared? prepared;

    /// <summary>Every picture in "art/FOLDER" and the folders below it. An empty name stands for all.</summary>
    public static IEnumerable<Picture> LoadAll(string folder)
    {
        var art = Assets.PathOf("art");
        return Directory.EnumerateFiles(Path.Combine(art, folder), "*.svg", SearchOption.AllDirectories)
            .Select(file => Load(Path.ChangeExtension(Path.GetRelativePath(art, file), null).Replace('\\', '/')));
    }

    /// <summary>Parses the drawing now. Any thread may call this.</summary>
    public void ReadAhead() => _ = drawing.Value;

    /// <summary>Rasterises the picture for being shown at its own size. Any thread may call this.</summary>
    /// <returns>The bytes that this took: none for a picture that has been drawn already.</returns>
    public long RasteriseAhead()
    {
        var scale = Screen.PixelScale;
        if (Volatile.Read(ref rasteredForScreen) != 0 || Volatile.Read(ref prepared)?.Scale == scale)
            return 0;

        var raster = Rasterise(scale);
        Volatile.Write(ref prepared, new Prepared(scale, raster));
        return raster.Info.BytesSize64;
    }

    private SKImage? TakePrepared(float scale)
    {
        if (Volatile.Read(ref prepared) is not { } ready || (ready.Scale != scale && ready.Scale == Screen.PixelScale))
            return null;

        prepared = null;
        if (ready.Scale == scale)
            return ready.Raster;

        ready.Raster.Dispose();
        return null;
    }

    private sealed record Prepared(float Scale, SKImage Raster);
}
