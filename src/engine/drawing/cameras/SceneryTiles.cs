using SkiaSharp;

namespace Vantorel.Engine;

/// <summary>
/// The <see cref="StillScenery"/> in and round the view, as squares of the window's own pixels. Floors, walls and rugs
/// lie several deep, and showing them costs one layer this way.
/// </summary>
internal sealed class SceneryTiles : IDisposable
{
    /// <summary>
    /// Each tile shown is one draw, which costs software OpenGL more than its pixels: at this size a view shows 6 to
    /// 12 of them. Painting one takes about 1 ms of the frame, and a whole view of them 10 to 20 ms.
    /// </summary>
    private const int Side = 512;

    /// <summary>How many pixels beyond the view tiles are painted ahead, and how far they are kept.</summary>
    private const int Ahead = Side / 2, Kept = Side;

    /// <summary>A tile is shared out in bands, which are painted at once, with those of the other tiles due.</summary>
    private const int Bands = 8;

    private static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src };

    private readonly Dictionary<(int Column, int Row), SKImage> tiles = [];
    private readonly List<(int Column, int Row)> due = [];
    private (StillScenery? Scenery, float Scale, int LayerMask) paintedFor;

    /// <summary>The painter's view must move the world by whole pixels.</summary>
    public void Draw(StillScenery scenery, Camera camera, Painter painter)
    {
        var toPixels = painter.View with { Translation = Vector2.Zero };
        var area = camera.View.Transformed(toPixels).Grown(1);
        var (inView, ahead) = (Meeting(area), Meeting(area.Grown(Ahead)));
        var wanted = (scenery, toPixels.M11, camera.LayerMask);
        KeepOnly(paintedFor == wanted ? Meeting(area.Grown(Kept)) : SKRectI.Empty);
        paintedFor = wanted;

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

        Paint(scenery, camera, painter, toPixels);
        painter.Canvas.ResetMatrix();
        for (var row = inView.Top; row < inView.Bottom; row++)
        {
            for (var column = inView.Left; column < inView.Right; column++)
            {
                var (tile, place) = (tiles[(column, row)], new Vector2(column, row) * Side + painter.View.Translation);
                var paint = tile.AlphaType == SKAlphaType.Opaque ? Copying : null;
                painter.Canvas.DrawImage(tile, place.X, place.Y, SKSamplingOptions.Default, paint);
            }
        }
    }

    public void Dispose() => KeepOnly(SKRectI.Empty);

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
                tile.Dispose();
            }
        }
    }

    /// <summary>
    /// Paints the tiles that are due, described one by one and then painted on all cores at once: after a jump of the
    /// camera every tile in view is due.
    /// </summary>
    private void Paint(StillScenery scenery, Camera camera, Painter painter, Matrix3x2 toPixels)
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

        var frozen = new SKImage[due.Count];
        Parallel.For(0, due.Count, index =>
        {
            memories[index].Dispose();
            frozen[index] = Picture.Freeze(easels[index]);
        });
        for (var index = 0; index < due.Count; index++)
        {
            sketches[index].Dispose();
            easels[index].Dispose();
            tiles[due[index]] = Held(frozen[index], painter.Context);
        }

        due.Clear();
    }

    /// <summary>Once painted, a tile is held by the graphics card alone, and not once more in memory.</summary>
    private static SKImage Held(SKImage tile, GRContext? graphicsCard)
    {
        if (graphicsCard is null)
            return tile;

        using (tile)
            return tile.ToTextureImage(graphicsCard);
    }
}
