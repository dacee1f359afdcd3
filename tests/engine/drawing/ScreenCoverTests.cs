/*
 * Stacks two interface roots over a green camera background and checks when a ScreenCover in the
 * front one suppresses what is behind. The back root holds a red patch, the front root the cover
 * and a blue patch. Three sampled points tell background, back and front apart.
 */
namespace Vantorel.Engine.Tests;

public sealed class ScreenCoverTests : DrawingTest
{
    /// <summary>
    /// Hiding needs full alpha on the sheet, full alpha on its group and the full screen size;
    /// missing one of them is enough to keep the back visible.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, true)] // the cover paints nothing itself, so what is left out shows as black
    [InlineData(0.5f, 1, 1, false)]
    [InlineData(1, 0.5f, 1, false)]
    [InlineData(1, 1, 0.9f, false)]
    public void Only_a_solid_cover_of_the_whole_screen_hides_what_lies_behind_it(
        float sheetAlpha, float groupAlpha, float scale, bool hides)
    {
        Place(new Camera { Background = Color.Hex("#0f0") });
        var sheet = new Image { KeepAspect = true, Alpha = sheetAlpha };
        var cover = new SceneObject("cover").With(
            new RectNode { ExtraSize = Screen.Size * scale },
            sheet,
            new ScreenCover { Sheet = sheet },
            new AlphaGroup { Alpha = groupAlpha });
        Scenes.Add(InterfaceRoot.Create("back", order: 0, Patch("#f00", new(400))));
        Scenes.Add(InterfaceRoot.Create("front", order: 1, cover, Patch("#00f", new(100))));

        AssertOnScreen(hides ? "#000" : "#0f0", new Vector2(200));
        // An offset of 150 lies within the red patch, which reaches 200 from the centre, but
        // outside the blue one, which reaches 50.
        AssertOnScreen(hides ? "#000" : "#f00", Screen.Size / 2 + new Vector2(150));
        AssertOnScreen("#00f", Screen.Size / 2);
    }

    private static SceneObject Patch(string color, Vector2 size) =>
        new SceneObject("patch").With(new RectNode { ExtraSize = size }, new Image { Color = Color.Hex(color) });
}
