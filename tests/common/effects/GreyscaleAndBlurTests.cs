/*
 * Checks greyscale and blur effects by reading colours back from the drawn picture. Interface
 * tests put elements under the shared root, let frames pass so that the effects take hold, and
 * then sample points; the sprite test uses a camera and world positions instead. Tile and Element
 * build the plain red squares and sized nodes that are sampled.
 */
namespace Tamsel.Tests;

public sealed class GreyscaleAndBlurTests : DrawingTest
{
    private const string Red = "#f00";
    /// <summary>
    /// Grey 77 of 255, about 0.3, which is the weight of red in luminance.
    /// </summary>
    private const string GreyedRed = "#4d4d4d";

    private readonly SceneObject root = InterfaceRoot.Create("root", 0);

    public GreyscaleAndBlurTests() => Scenes.Add(root);

    [Fact]
    public void A_group_greys_its_own_content_and_gives_the_colours_back()
    {
        var (group, exempt) = (new GreyscaleCanvasGroup(), new GreyscaleGroupOverride { Exclude = true });
        var label = new Label { Text = "Greyed, exempt, in a group of its own", FontSize = 60, Color = Color.Red };
        var (plain, excluded, nested) = (Tile(-400), Tile(0).With(exempt), Tile(400).With(new GreyscaleCanvasGroup()));
        root.Adopt(Element(new Vector2(0, 260), new Vector2(1400, 100), label), plain, excluded, nested).Add(group);

        group.Greyscale = true;
        Frames();
        Shot("GreyscaleCanvasGroup");
        AssertOnScreen(GreyedRed, plain.Position);
        AssertOnScreen(Red, excluded.Position);
        // The nested group was never switched on, and it shields its content from the outer one.
        AssertOnScreen(Red, nested.Position);
        // Text is greyed through its colour by a plain average, 255 / 3 = 85 or hex 55, unlike the
        // weighted grey of pictures.
        Assert.Equal("#555555", label.Color.ToHex());

        // Changing the exemption takes effect by the next frame, without touching the group.
        exempt.Exclude = false;
        Frames();
        AssertOnScreen(GreyedRed, excluded.Position);

        group.Greyscale = false;
        Frames();
        AssertOnScreen(Red, plain.Position);
        Assert.Equal(Color.Red, label.Color);
    }

    [Fact]
    public void A_greyscaler_greys_its_sprite_while_it_is_enabled()
    {
        Place(new Camera());
        var greyscaler = Place(new SpriteRenderer { Picture = Plain(Red) }).Object.Add<Greyscaler>();

        AssertInWorld(GreyedRed, 0, 0);
        greyscaler.Enabled = false;
        AssertInWorld(Red, 0, 0);
    }

    [Fact]
    public void A_blur_panel_blurs_only_what_is_behind_it_and_fades_in_each_time_it_is_shown()
    {
        var tile = Tile(0);
        var panel = new BlurPanel { Delay = 0.25f, Color = Color.Clear };
        root.Adopt(tile, Element(new Vector2(300, 0), new Vector2(600), new AlphaGroup(), panel));
        // The tile ends 150 from its centre, so both points lie 8 outside it on black. The panel
        // covers x from 0 to 600 and thus only the right one, which turns red only if blur spreads
        // the tile's colour.
        var (behindPanel, besidePanel) = (tile.Position + new Vector2(158, 0), tile.Position - new Vector2(158, 0));

        // Still within the panel's delay of 0.25 seconds, so nothing is blurred yet.
        Seconds(0.2);
        AssertOnScreen("#000", behindPanel);

        Seconds(0.6);
        Shot("BlurPanel");
        Assert.InRange(OnScreen(behindPanel).R, 0.1f, 0.5f);
        AssertOnScreen("#000", besidePanel);
        Assert.Equal(1, panel.Object.Get<AlphaGroup>().Alpha);

        // Showing the panel again restarts the delay and the fade, so the point is black at once.
        panel.Object.Active = false;
        panel.Object.Active = true;
        AssertOnScreen("#000", behindPanel);
    }

    private static SceneObject Tile(float x) =>
        Element(new Vector2(x, 0), new Vector2(300), new Image { Picture = Plain(Red) });

    private static SceneObject Element(Vector2 position, Vector2 size, params Component[] components) =>
        new SceneObject("element").With(new RectNode { ExtraSize = size }).With(components).MovedTo(position);
}
