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
    /// 12 of them, and painting one takes some 2 to 4 ms on the main thread.
    /// </summary>
    private const int Side = 512;

    /// <summary>How many pixels beyond the view tiles are painted ahead, and how far they are kept.</summary>
    private const int Ahead = Side / 2, Kept = Side;

    private static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src };

    // Painted in memory, so that a tile can tell whether it needs blending.
    private readonly SKSurface easel = SKSurface.Create(new SKImageInfo(Side, Side));
    private readonly Painter brush;
    private readonly Dictionary<(int Column, int Row), SKImage> tiles = [];
    private (StillScenery? Scenery, float Scale, int LayerMask) paintedFor;

    public SceneryTiles() => brush = new Painter(easel.Canvas);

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
        painter.Canvas.ResetMatrix();
        for (var row = ahead.Top; row < ahead.Bottom; row++)
        {
            for (var column = ahead.Left; column < ahead.Right; column++)
            {
                var (corner, isShown) = (new Vector2(column, row) * Side, inView.Contains(column, row));
                if (!tiles.TryGetValue((column, row), out var tile) && (isShown || mayPaintAhead))
                {
                    tile = Paint(scenery, camera, painter, toPixels with { Translation = -corner });
                    tiles[(column, row)] = tile;
                    mayPaintAhead = false;
                }

                if (isShown)
                {
                    var place = corner + painter.View.Translation;
                    var paint = tile!.AlphaType == SKAlphaType.Opaque ? Copying : null;
                    painter.Canvas.DrawImage(tile, place.X, place.Y, SKSamplingOptions.Default, paint);
                }
            }
        }
    }

    public void Dispose()
    {
        KeepOnly(SKRectI.Empty);
        easel.Dispose();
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
                tile.Dispose();
            }
        }
    }

    private SKImage Paint(StillScenery scenery, Camera camera, Painter painter, Matrix3x2 toTile)
    {
        Matrix3x2.Invert(toTile, out var toWorld);
        brush.View = toTile;
        brush.Canvas.Clear();
        WorldPass.DrawStill(scenery, camera, brush, new Box(0, 0, Side, Side).Grown(1).Transformed(toWorld));
        var tile = Picture.Freeze(easel);
        if (painter.Context is null)
            return tile;

        // Held by the graphics card alone, and not once more in memory.
        using (tile)
            return tile.ToTextureImage(painter.Context);
    }
}
