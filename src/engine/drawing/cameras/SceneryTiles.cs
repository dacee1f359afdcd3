using SkiaSharp;

namespace Vantorel.Engine;

/// <summary>
/// The <see cref="StillScenery"/> in and round the view, as squares of the window's own pixels. Floors, walls and rugs
/// lie several deep, and showing them costs one layer this way. The squares share one sheet, so that those in view go
/// to OpenGL in one draw.
/// </summary>
internal sealed class SceneryTiles : IDisposable
{
    /// <summary>
    /// A view shows 6 to 12 tiles. Painting one takes about 1 ms of the frame, and a whole view of them 10 to 20 ms.
    /// </summary>
    private const int Side = 512;

    /// <summary>How many pixels beyond the view tiles are painted ahead, and how far they are kept.</summary>
    private const int Ahead = Side / 2, Kept = Side;

    /// <summary>A tile is shared out in bands, which are painted at once, with those of the other tiles due.</summary>
    private const int Bands = 8;

    private static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src };

    private readonly Dictionary<(int Column, int Row), Tile> tiles = [];
    private readonly List<(int Column, int Row)> due = [];
    private readonly Stack<SKPointI> freeSlots = [];
    private (StillScenery? Scenery, float Scale, int LayerMask) paintedFor;

    /// <summary>Where the tiles are kept, in slots of their size, with room for every tile that is ever kept.</summary>
    private SKSurface? sheet;
    private SKCanvas? easel;
    private (int Columns, int Rows) slots;

    /// <summary>What the sheet holds now. It is let go of before anything is painted on the sheet, lest it be copied.</summary>
    private SKImage? shown;

    /// <summary>The painter's view must move the world by whole pixels.</summary>
    public void Draw(StillScenery scenery, Camera camera, Painter painter)
    {
        var toPixels = painter.View with { Translation = Vector2.Zero };
        var area = camera.View.Transformed(toPixels).Grown(1);
        var (inView, ahead) = (Meeting(area), Meeting(area.Grown(Ahead)));
        var wanted = (scenery, toPixels.M11, camera.LayerMask);
        KeepOnly(paintedFor == wanted ? Meeting(area.Grown(Kept)) : SKRectI.Empty);
        paintedFor = wanted;
        MakeRoom(area.Grown(Kept).Size, painter.Context);

        // One more tile a frame, so that a whole row of them is not due at once.
        var mayPaintAhead = true;
        for (var row = ahead.Top; row < ahead.Bottom; row++)
        {
            for (var column = ahead.Left; column < ahead.Right; column++)
            {
                if (!tiles.ContainsKey((column, row)) && (inView.Contains(column, row) || mayPaintAhead))
                {
                    due.Add((column, row));
                    mayPaintAhead = false;
                }
            }
        }

        Paint(scenery, camera, toPixels);
        shown ??= sheet!.Snapshot();
        painter.Canvas.ResetMatrix();
        for (var row = inView.Top; row < inView.Bottom; row++)
        {
            for (var column = inView.Left; column < inView.Right; column++)
            {
                var (slot, isOpaque) = tiles[(column, row)];
                var place = new Vector2(column, row) * Side + painter.View.Translation;
                painter.Canvas.DrawImage(shown, SKRect.Create(slot.X, slot.Y, Side, Side),
                    SKRect.Create(place.X, place.Y, Side, Side), SKSamplingOptions.Default, isOpaque ? Copying : null);
            }
        }
    }

    public void Dispose()
    {
        KeepOnly(SKRectI.Empty);
        shown?.Dispose();
        sheet?.Dispose();
    }

    private static int Index(float pixel) => (int)MathF.Floor(pixel / Side);

    /// <summary>The columns and rows of the tiles that an area of pixels meets.</summary>
    private static SKRectI Meeting(Box area) =>
        new(Index(area.X), Index(area.Y), Index(area.Right) + 1, Index(area.Top) + 1);

    private void KeepOnly(SKRectI range)
    {
        foreach (var (place, tile) in tiles)
        {
            if (!range.Contains(place.Column, place.Row))
            {
                tiles.Remove(place);
                freeSlots.Push(tile.Slot);
            }
        }
    }

    /// <summary>Makes a sheet with a slot for each tile that meets an area of this size, unless there is one.</summary>
    private void MakeRoom(Vector2 kept, GRContext? graphicsCard)
    {
        var (columns, rows) = ((int)MathF.Ceiling(kept.X / Side) + 1, (int)MathF.Ceiling(kept.Y / Side) + 1);
        if (sheet is not null && slots.Columns >= columns && slots.Rows >= rows)
            return;

        KeepOnly(SKRectI.Empty);
        shown?.Dispose();
        sheet?.Dispose();
        (shown, sheet) = (null, null);
        freeSlots.Clear();
        var info = new SKImageInfo(columns * Side, rows * Side);
        // A graphics card may refuse a texture this large; then the sheet lies in memory, and is sent as it changes.
        sheet = (graphicsCard is null ? null : SKSurface.Create(graphicsCard, budgeted: true, info))
            ?? SKSurface.Create(info);
        (easel, slots) = (sheet.Canvas, (columns, rows));
        for (var slot = columns * rows - 1; slot >= 0; slot--)
            freeSlots.Push(new SKPointI(slot % columns * Side, slot / columns * Side));
    }

    /// <summary>
    /// Paints the tiles that are due, described one by one and then painted on all cores at once: after a jump of the
    /// camera every tile in view is due.
    /// </summary>
    private void Paint(StillScenery scenery, Camera camera, Matrix3x2 toPixels)
    {
        if (due.Count == 0)
            return;

        var tile = new Box(0, 0, Side, Side);
        var sketches = new SKPicture[due.Count];
        var easels = new SKSurface[due.Count];
        var memories = new SKPixmap[due.Count];
        for (var index = 0; index < due.Count; index++)
        {
            var toTile = toPixels with { Translation = -new Vector2(due[index].Column, due[index].Row) * Side };
            Matrix3x2.Invert(toTile, out var toWorld);
            using var recorder = new SKPictureRecorder();
            var brush = new Painter(recorder.BeginRecording(new SKRect(0, 0, Side, Side))) { View = toTile };
            WorldPass.DrawStill(scenery, camera, brush, tile.Grown(1).Transformed(toWorld));
            sketches[index] = recorder.EndRecording();

            // Painted in memory, so that a tile can tell whether it needs blending.
            easels[index] = SKSurface.Create(new SKImageInfo(Side, Side));
            memories[index] = easels[index].PeekPixels();
        }

        Parallel.For(0, due.Count * Bands, job =>
            Picture.PaintBand(memories[job / Bands], sketches[job / Bands], SKMatrix.Identity, job % Bands, Bands));

        var isOpaque = new bool[due.Count];
        Parallel.For(0, due.Count, index =>
        {
            isOpaque[index] = memories[index].ComputeIsOpaque();
            memories[index].Dispose();
        });

        // Painting on the sheet while a picture of it is still held would copy the whole sheet first.
        shown?.Dispose();
        shown = null;
        for (var index = 0; index < due.Count; index++)
        {
            sketches[index].Dispose();
            var slot = freeSlots.Pop();
            easels[index].Draw(easel!, slot.X, slot.Y, Copying);
            easels[index].Dispose();
            tiles[due[index]] = new Tile(slot, isOpaque[index]);
        }

        due.Clear();
    }

    /// <summary>A tile's place on the sheet, and whether it covers what lies below it.</summary>
    private readonly record struct Tile(SKPointI Slot, bool IsOpaque);
}
