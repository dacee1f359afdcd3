using SkiaSharp;

namespace Vantorel.Engine;

/// <summary>
/// Lays the night over whatever no light reaches. It is one small picture, worked out on the processor and stretched
/// over the view, which makes its edges soft for free. A world without any light is left as it is.
/// </summary>
internal static class Darkness
{
    /// <summary>The side, in cells, of the squares that are drawn in one colour when they are evenly lit.</summary>
    private const int Patch = 8;

    private const int Uneven = -1;

    private const int PatchColumns = (LightMap.Columns + Patch - 1) / Patch;

    private static readonly SKColor Night = new(0x05, 0x0e, 0x1e);
    private static readonly SKPaint Paint = new();
    private static readonly LightMap Map = new(afterwards: Prepare);
    private static readonly SKImageInfo Format = new(LightMap.Columns, LightMap.Rows, SKColorType.Alpha8);
    private static readonly byte[] Opacities = new byte[LightMap.Columns * LightMap.Rows];
    private static readonly int[] PatchOpacities = new int[PatchColumns * ((LightMap.Rows + Patch - 1) / Patch)];
    private static readonly List<SKRect> Edges = [];

    /// <summary>Whether a night is being worked out.</summary>
    private static bool isStarted;

    /// <summary>The opacity of its deepest parts, which the worker that prepares the picture reads.</summary>
    private static float deepest;

    /// <summary>
    /// Starts working out the night over a view on other threads, so that the caller can get on with the frame. The
    /// lights must have been traced.
    /// </summary>
    public static void Begin(Box view)
    {
        var ambient = GlobalLight.Level ?? (Light.Live.Exists(static light => light is PointLight) ? 0 : 1);
        isStarted = ambient < 1;
        if (!isStarted)
            return;

        // Clearing ends the last night's work, which may still read the old depth.
        Map.Clear(view);
        deepest = byte.MaxValue * Maths.Clamp01(1 - ambient);
        Map.BeginAdding(Light.Live);
    }

    /// <summary>
    /// The night that <see cref="Begin"/> started; null when there is none. Call it before a frame's first
    /// submission: once drawing is under way, sending a picture may have to wait for its end.
    /// </summary>
    public static SKImage? Finish(Painter painter)
    {
        if (!isStarted)
            return null;

        isStarted = false;
        Map.EndAdding();
        var night = SKImage.FromPixelCopy(Format, Opacities);
        if (painter.Context is null)
            return night;

        using (night)
            return night.ToTextureImage(painter.Context);
    }

    /// <summary>Draws the picture that was prepared last.</summary>
    public static void Draw(Painter painter, SKImage night)
    {
        // Upside down, as the map's rows run upwards.
        var cell = Map.Area.Height / LightMap.Rows;
        painter.Transform = Matrix3x2.CreateScale(cell, -cell) * Matrix3x2.CreateTranslation(Map.Area.Min);
        painter.Apply();
        Edges.Clear();
        for (var row = 0; row < LightMap.Rows; row += Patch)
            DrawBand(painter.Canvas, row);

        DrawEdges(painter.Canvas, night);
    }

    /// <summary>Turns the lit grid into the picture's opacities, and finds which patches are even.</summary>
    private static void Prepare()
    {
        ToOpacities(Map.Cells, deepest, Opacities);

        for (var row = 0; row < LightMap.Rows; row += Patch)
        {
            for (var column = 0; column < LightMap.Columns; column += Patch)
                PatchOpacities[row / Patch * PatchColumns + column / Patch] = EvenOpacity(column, row);
        }
    }

    // Without a graphics card a stretched picture costs far more than a plain colour, so it is kept for shadows' edges.
    private static void DrawBand(SKCanvas canvas, int row)
    {
        for (int start = 0, end; start < LightMap.Columns; start = end)
        {
            var opacity = PatchOpacity(start, row);
            end = start + Patch;
            while (end < LightMap.Columns && PatchOpacity(end, row) == opacity)
                end += Patch;

            var stretch = new SKRect(start, row, Math.Min(end, LightMap.Columns), Math.Min(row + Patch, LightMap.Rows));
            if (opacity == Uneven)
            {
                Edges.Add(stretch);
            }
            else if (opacity > 0)
            {
                Paint.Color = Night.WithAlpha((byte)opacity);
                canvas.DrawRect(stretch, Paint);
            }
        }
    }

    // One image, drawn from without a break, is drawn in one batch.
    private static void DrawEdges(SKCanvas canvas, SKImage image)
    {
        Paint.Color = Night;
        foreach (var stretch in Edges)
            canvas.DrawImage(image, stretch, stretch, Painter.Smooth, Paint);
    }

    /// <summary>The opacity of the night over each cell, rounded, many cells at a time.</summary>
    private static void ToOpacities(ReadOnlySpan<float> cells, float deepest, Span<byte> opacities)
    {
        var (width, index) = (Vector<float>.Count, 0);
        var (scale, offset) = (new Vector<float>(-deepest), new Vector<float>(deepest + 0.5f));
        for (; index + 4 * width <= cells.Length; index += 4 * width)
        {
            var low = Vector.Narrow(Whole(cells, index), Whole(cells, index + width));
            var high = Vector.Narrow(Whole(cells, index + 2 * width), Whole(cells, index + 3 * width));
            Vector.Narrow(low, high).CopyTo(opacities[index..]);
        }

        for (; index < cells.Length; index++)
            opacities[index] = (byte)(deepest * (1 - cells[index]) + 0.5f);

        Vector<uint> Whole(ReadOnlySpan<float> from, int at) =>
            Vector.AsVectorUInt32(Vector.ConvertToInt32(new Vector<float>(from[at..]) * scale + offset));
    }

    private static int PatchOpacity(int column, int row) => PatchOpacities[row / Patch * PatchColumns + column / Patch];

    /// <summary>The one opacity of a patch and the cells that touch it, or <see cref="Uneven"/>.</summary>
    private static int EvenOpacity(int column, int row)
    {
        var opacity = Opacities[row * LightMap.Columns + column];
        var (left, right) = (Math.Max(0, column - 1), Math.Min(LightMap.Columns, column + Patch + 1));
        for (var line = Math.Max(0, row - 1); line < Math.Min(LightMap.Rows, row + Patch + 1); line++)
        {
            if (Opacities.AsSpan(line * LightMap.Columns + left, right - left).ContainsAnyExcept(opacity))
                return Uneven;
        }

        return opacity;
    }
}
