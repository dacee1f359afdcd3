using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantorel.Engine;

// A figure's parts that lie on the atlas's sheet go to the canvas together, as one mesh. Software OpenGL pays far more
// for each call than for a part's few pixels, and ten figures with their pets have over a hundred parts.
public sealed partial class Painter
{
    private const int CornersOfPart = 4;
    private const int IndicesOfPart = 6;
    private const string Skia = "libSkiaSharp";

    private static readonly SKPaint MeshPaint = new() { IsAntialias = false, Color = SKColors.White };

    private SKPoint[] corners = new SKPoint[16 * CornersOfPart];
    private SKPoint[] sources = new SKPoint[16 * CornersOfPart];
    private SKColor[] colours = new SKColor[16 * CornersOfPart];
    private ushort[] indices = [];
    private int gathered;

    /// <summary>Whether the drawable being painted lets its pictures be gathered among the parts.</summary>
    private bool gathers;

    /// <summary>Whether the parts gathered so far are to be drawn in grey.</summary>
    private bool partsAreGrey;

    /// <summary>Draws one of a figure's many small pictures in its own frame.</summary>
    internal void DrawPart(Picture picture)
    {
        if (Atlas is null)
            Draw(picture, picture.Frame);
        else
            DrawPart(picture, picture.Frame);
    }

    private void DrawPart(Picture picture, Box frame)
    {
        var toCanvas = Transform * View;
        var stretch = frame.Size / picture.Size;
        var pixelsPerUnit = MathF.Max(
            new Vector2(toCanvas.M11, toCanvas.M12).Length() * MathF.Abs(stretch.X),
            new Vector2(toCanvas.M21, toCanvas.M22).Length() * MathF.Abs(stretch.Y));
        if (pixelsPerUnit <= 0)
            return;

        var raster = picture.Raster(RasterScale(pixelsPerUnit));
        var (image, place) = Atlas!.Find(raster);
        if (image == raster)
        {
            // Not on the sheet yet: drawn alone, after what came before it.
            DrawParts();
            Apply();
            Canvas.DrawImage(raster, place, ToCanvas(frame), Smooth, ImagePaint());
            return;
        }

        if (gathered + CornersOfPart > corners.Length)
        {
            Array.Resize(ref corners, 2 * corners.Length);
            Array.Resize(ref sources, corners.Length);
            Array.Resize(ref colours, corners.Length);
        }

        var colour = ToSkia(Tint);
        Gather(new Vector2(frame.X, frame.Top), new SKPoint(place.Left, place.Top));
        Gather(new Vector2(frame.Right, frame.Top), new SKPoint(place.Right, place.Top));
        Gather(new Vector2(frame.Right, frame.Y), new SKPoint(place.Right, place.Bottom));
        Gather(new Vector2(frame.X, frame.Y), new SKPoint(place.Left, place.Bottom));

        void Gather(Vector2 corner, SKPoint source)
        {
            var onCanvas = Vector2.Transform(corner, toCanvas);
            (corners[gathered], sources[gathered], colours[gathered]) = (new(onCanvas.X, onCanvas.Y), source, colour);
            gathered++;
        }
    }

    /// <summary>Draws the parts gathered so far, tinted each by its own colour.</summary>
    internal void DrawParts()
    {
        if (gathered == 0)
            return;

        var parts = gathered / CornersOfPart;
        if (indices.Length < parts * IndicesOfPart)
            indices = IndicesFor(corners.Length / CornersOfPart);

        MeshPaint.Shader = Atlas!.Shader;
        MeshPaint.ColorFilter = partsAreGrey ? GreyFilter : null;
        Canvas.Save();
        Canvas.ResetMatrix();

        // Straight to the library, since its own way makes objects for the collector and frees the mesh only with them.
        var mesh = MakeMesh(SKVertexMode.Triangles, gathered, corners, sources, colours, parts * IndicesOfPart, indices);
        DrawMesh(Canvas.Handle, mesh, SKBlendMode.Modulate, MeshPaint.Handle);
        FreeMesh(mesh);
        Canvas.Restore();
        gathered = 0;
    }

    /// <summary>Two triangles for each part, which has its corners in turn round it.</summary>
    private static ushort[] IndicesFor(int parts)
    {
        var indices = new ushort[parts * IndicesOfPart];
        for (var part = 0; part < parts; part++)
        {
            var first = part * CornersOfPart;
            int[] round = [first, first + 1, first + 2, first, first + 2, first + 3];
            for (var index = 0; index < IndicesOfPart; index++)
                indices[part * IndicesOfPart + index] = (ushort)round[index];
        }

        return indices;
    }

    [DllImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static extern nint MakeMesh(
        SKVertexMode mode, int cornerCount, SKPoint[] corners, SKPoint[] sources, SKColor[] colours, int indexCount,
        ushort[] indices);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static extern void DrawMesh(nint canvas, nint mesh, SKBlendMode mode, nint paint);

    [DllImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static extern void FreeMesh(nint mesh);
}
