/*
 * Feeds an Atlas with plain coloured squares and reads back the pixels at the place it reports. A
 * frame is a series of Find calls closed by EndFrame, and the tests repeat such frames until
 * rasters have moved onto the shared sheet and it has had to be refilled. Because each square has
 * one colour, a wrong place or an overwritten part shows up as a wrong pixel.
 */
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
            // Hues run from 0 to 351 in steps of 9, so the forty squares of the four crowds differ
            // in colour.
            var colors = Enumerable.Range(10 * crowd, 10).Select(index => SKColor.FromHsv(9 * index, 100, 100));
            var parts = colors.Select(color => (Color: color, Raster: Square(color))).ToArray();
            for (var frame = 0; frame < 100; frame++)
            {
                foreach (var (color, raster) in parts)
                {
                    var (image, place) = atlas.Find(raster);
                    using var pixels = image.PeekPixels();
                    Assert.Equal(color, pixels.GetPixelColor((int)place.Left, (int)place.Top));
                    // Right and Bottom lie just past the part, so the last pixel is one less.
                    Assert.Equal(color, pixels.GetPixelColor((int)place.Right - 1, (int)place.Bottom - 1));
                }

                atlas.EndFrame();
            }

            Assert.Single(parts.Select(part => atlas.Find(part.Raster).Image).Distinct());
        }
    }

    [Fact]
    public void What_is_drawn_in_every_frame_stays_on_the_sheet_while_passers_by_fill_it_again_and_again()
    {
        const int framesBeforeFirstSheet = 30;
        using var atlas = new Atlas();
        var colors = Enumerable.Range(0, 5).Select(index => SKColor.FromHsv(70 * index, 100, 100)).ToArray();
        var kept = colors.Select(Square).ToArray();
        for (var frame = 0; frame < 300; frame++)
        {
            // The paler passer lives for one frame only, and its colour can't be mistaken for a
            // kept one.
            using var passer = Square(SKColor.FromHsv(frame % 360, 40, 90));
            atlas.Find(passer);
            foreach (var (color, raster) in colors.Zip(kept))
            {
                var (image, place) = atlas.Find(raster);
                // Getting the raster itself back means it is drawn alone, which is allowed only in
                // frames 0 to 29.
                Assert.True(frame < framesBeforeFirstSheet || image != raster, $"Drawn alone in frame {frame}.");
                using var pixels = image.PeekPixels();
                Assert.Equal(color, pixels.GetPixelColor((int)place.MidX, (int)place.MidY));
            }

            atlas.EndFrame();
        }
    }

    private static SKImage Square(SKColor color)
    {
        using var surface = SKSurface.Create(new SKImageInfo(200, 200));
        surface.Canvas.Clear(color);
        return surface.Snapshot();
    }
}
