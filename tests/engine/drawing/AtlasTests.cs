using SkiaSharp;

namespace Vantorel.Engine.Tests;

public sealed class AtlasTests
{
    [Fact]
    public void Every_part_keeps_its_own_pixels_while_the_sheet_fills_up_and_starts_over()
    {
        using var atlas = new Atlas();
        for (var crowd = 0; crowd < 4; crowd++)
        {
            var colors = Enumerable.Range(10 * crowd, 10).Select(index => SKColor.FromHsv(9 * index, 100, 100));
            var parts = colors.Select(color => (Color: color, Raster: Square(color))).ToArray();
            for (var frame = 0; frame < 100; frame++)
            {
                foreach (var (color, raster) in parts)
                {
                    var (image, place) = atlas.Find(raster);
                    using var pixels = image.PeekPixels();
                    Assert.Equal(color, pixels.GetPixelColor((int)place.Left, (int)place.Top));
                    Assert.Equal(color, pixels.GetPixelColor((int)place.Right - 1, (int)place.Bottom - 1));
                }

                atlas.EndFrame();
            }

            Assert.Single(parts.Select(part => atlas.Find(part.Raster).Image).Distinct());
        }
    }

    private static SKImage Square(SKColor color)
    {
        using var surface = SKSurface.Create(new SKImageInfo(200, 200));
        surface.Canvas.Clear(color);
        return surface.Snapshot();
    }
}
