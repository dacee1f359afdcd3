/*
 * Checks that a picture is rasterised once for an expected window size and that drawing at that
 * size reuses the result.
 */
namespace Vantorel.Engine.Tests;

// The window's size is the screen's, which other tests change as they draw.
public sealed class PictureTests : StageTest
{
    [Fact]
    public void A_picture_is_rasterised_ahead_once_for_the_window_that_is_expected_and_then_drawn_from_that()
    {
        var picture = Picture.FromSvg("bar", """
            <svg xmlns="http://www.w3.org/2000/svg" width="300" height="60"><rect width="300" height="60"/></svg>
            """);

        Screen.Expect(1280, 720);
        // The 300 by 60 picture shrinks by 1280 / 1920 to 200 by 40, at four bytes a pixel; a
        // repeat has nothing left to do.
        Assert.Equal(200 * 40 * 4, picture.RasteriseAhead());
        Assert.Equal(0, picture.RasteriseAhead());

        var raster = picture.Raster(1280f / Screen.Width);
        Assert.Equal((200, 40), (raster.Width, raster.Height));
        Assert.Equal(0, picture.RasteriseAhead());
    }
}
