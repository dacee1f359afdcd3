using SkiaSharp;

namespace Vantorel.Engine;

// A figure's parts that lie on the atlas's sheet go to the canvas together, as one mesh. Software OpenGL pays far more
// for each call than for a part's few pixels, and ten figures with their pets have over a hundred parts.
public sealed partial class Painter
{
    private const int CornersOfPart = 4;
    private const int IndicesOfPart = 6;

    private static readonly SKPaint MeshPaint = new() { IsAntialias = false, Color = SKColors.White };

    /// <summary>Arrays of each length in use, as drawing a mesh takes whole arrays.</summary>
    private static readonly Dictionary<int, Mesh> Meshes = [];

    private readonly List<(SKPoint Corner, SKPoint Source, SKColor Colour)> gathered = [];

    /// <summary>Draws one of a figure's many small pictures in its own frame.</summary>
    internal void DrawPart(Picture picture)
    {
        if (Atlas is null)
        {
            Draw(picture, picture.Frame);
            return;
        }

        var toCanvas = Transform * View;
        var frame = picture.Frame;
        var stretch = frame.Size / picture.Size;
        var pixelsPerUnit = MathF.Max(
            new Vector2(toCanvas.M11, toCanvas.M12).Length() * MathF.Abs(stretch.X),
            new Vector2(toCanvas.M21, toCanvas.M22).Length() * MathF.Abs(stretch.Y));
        if (pixelsPerUnit <= 0)
            return;

        var raster = picture.Raster(RasterScale(pixelsPerUnit));
        var (image, place) = Atlas.Find(raster);
        if (image == raster)
        {
            // Not on the sheet yet: drawn alone, after what came before it.
            DrawParts();
            Apply();
            Canvas.DrawImage(raster, place, ToCanvas(frame), Smooth, ImagePaint());
            return;
        }

        var colour = ToSkia(Tint);
        Gather(new Vector2(frame.X, frame.Top), new SKPoint(place.Left, place.Top));
        Gather(new Vector2(frame.Right, frame.Top), new SKPoint(place.Right, place.Top));
        Gather(new Vector2(frame.Right, frame.Y), new SKPoint(place.Right, place.Bottom));
        Gather(new Vector2(frame.X, frame.Y), new SKPoint(place.Left, place.Bottom));

        void Gather(Vector2 corner, SKPoint source)
        {
            var onCanvas = Vector2.Transform(corner, toCanvas);
            gathered.Add((new SKPoint(onCanvas.X, onCanvas.Y), source, colour));
        }
    }

    /// <summary>Draws the parts gathered so far, tinted each by its own colour.</summary>
    internal void DrawParts()
    {
        if (gathered.Count == 0)
            return;

        var mesh = MeshOf(gathered.Count / CornersOfPart);
        for (var index = 0; index < gathered.Count; index++)
            (mesh.Corners[index], mesh.Sources[index], mesh.Colours[index]) = gathered[index];

        gathered.Clear();
        MeshPaint.Shader = Atlas!.Shader;
        MeshPaint.ColorFilter = Material is { Greyscale: true } ? GreyFilter : null;
        Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.DrawVertices(SKVertexMode.Triangles, mesh.Corners, mesh.Sources, mesh.Colours, SKBlendMode.Modulate,
            mesh.Indices, MeshPaint);
        Canvas.Restore();
    }

    private static Mesh MeshOf(int parts)
    {
        if (Meshes.TryGetValue(parts, out var mesh))
            return mesh;

        var indices = new ushort[parts * IndicesOfPart];
        for (var part = 0; part < parts; part++)
        {
            var first = part * CornersOfPart;
            int[] corners = [first, first + 1, first + 2, first, first + 2, first + 3];
            for (var index = 0; index < IndicesOfPart; index++)
                indices[part * IndicesOfPart + index] = (ushort)corners[index];
        }

        var count = parts * CornersOfPart;
        return Meshes[parts] = new Mesh(new SKPoint[count], new SKPoint[count], new SKColor[count], indices);
    }

    private sealed record Mesh(SKPoint[] Corners, SKPoint[] Sources, SKColor[] Colours, ushort[] Indices);
}
