using SkiaSharp;

namespace Vantorel.Engine;

/// <summary>
/// The <see cref="StillScenery"/> in and round the view, as squares of the window's own pixels. Floors, walls and rugs
/// lie several deep, and showing them costs one layer this way.
/// </summary>
internal sealed class SceneryTiles : IDisposable
{
    private const int Side = 256;

    /// <summary>How many tiles beyond the view are painted ahead, and how many are kept.</summary>
    private const int Ahead = 1, Kept = 2;

    private static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src };

    // In memory rather than on the graphics card, so that a tile can tell whether it needs blending.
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
        var inView = new SKRectI(Index(area.X), Index(area.Y), Index(area.Right) + 1, Index(area.Top) + 1);
        var wanted = (scenery, toPixels.M11, camera.LayerMask);
        KeepOnly(paintedFor == wanted ? SKRectI.Inflate(inView, Kept, Kept) : SKRectI.Empty);
        paintedFor = wanted;

        // One more tile a frame, so that a whole row of them is not due at once.
        var mayPaintAhead = true;
        painter.Canvas.ResetMatrix();
        for (var row = inView.Top - Ahead; row < inView.Bottom + Ahead; row++)
        {
            for (var column = inView.Left - Ahead; column < inView.Right + Ahead; column++)
            {
                var (corner, isShown) = (new Vector2(column, row) * Side, inView.Contains(column, row));
                if (!tiles.TryGetValue((column, row), out var tile) && (isShown || mayPaintAhead))
                {
                    tiles[(column, row)] = tile = Paint(scenery, camera, toPixels with { Translation = -corner });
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

    private SKImage Paint(StillScenery scenery, Camera camera, Matrix3x2 toTile)
    {
        Matrix3x2.Invert(toTile, out var toWorld);
        brush.View = toTile;
        brush.Canvas.Clear();
        WorldPass.DrawStill(scenery, camera, brush, new Box(0, 0, Side, Side).Grown(1).Transformed(toWorld));
        return Picture.Freeze(easel);
    }
}
