/*
 * Places sprites, polygons and cameras in a world and checks the colour seen at chosen points. The
 * camera field is shared by the tests and is the main one, even where a second camera is added.
 * Positions are in world units, and a 100 pixel picture covers one unit unless a size is given.
 * Most expectations follow from where shapes overlap, so moving an object or changing a size also
 * moves the points that can tell the cases apart.
 */
namespace Vantorel.Engine.Tests;

public sealed class WorldDrawingTests : DrawingTest
{
    /// <summary>
    /// The red half is drawn over the blue square, leaving red on the left and blue on the right,
    /// which reveals flips and offsets.
    /// </summary>
    private static readonly Picture RedThenBlue =
        Drawing("""<rect width="100" height="100" fill="#00f"/><rect width="50" height="100" fill="#f00"/>""");

    private readonly Camera camera = Place(new Camera());

    [Theory]
    [InlineData(0, 0, 0, "#0f0")] // all else equal, the later object lies on top
    [InlineData(0, 0, -1, "#f00")]
    [InlineData(0, 1, 5, "#f00")] // order outweighs depth
    [InlineData(1, -9, 5, "#f00")] // and the layer outweighs both
    [InlineData(1, 0, 1000, "#0f0")] // out of the camera's range
    public void Renderers_are_sorted_by_layer_order_and_depth(int layer, int order, float depth, string onTop)
    {
        // The green sprite has the default layer, order and depth. A smaller depth is nearer, so
        // -1 brings red to the front.
        Place(new SpriteRenderer { Picture = Plain("#f00"), SortingLayer = layer, Order = order }).Object.Depth = depth;
        Place(new SpriteRenderer { Picture = Plain("#0f0") });

        AssertInWorld(onTop, 0, 0);
    }

    [Fact]
    public void Each_camera_shows_its_own_layers_over_those_of_a_lower_order()
    {
        Place(new SpriteRenderer { Picture = Plain("#f00"), Size = new Vector2(4), Order = 9 });
        Place(new SpriteRenderer { Picture = Plain("#0f0") }).Object.Layer = Layers.Id("ghost");
        camera.LayerMask = ~Layers.Mask("ghost");
        // A clear background lets the first camera's view show around the ghost. At 1.5 the red
        // sprite, 4 wide, is seen beside the green one.
        var second = Place(new Camera { LayerMask = Layers.Mask("ghost"), Background = Color.Clear });

        AssertInWorld("#0f0", 0, 0);
        AssertInWorld("#f00", 1.5f, 0);
        // The main camera now draws later and covers the ghost; the red sprite's order of 9 had no
        // say between cameras.
        second.Order = -1;
        AssertInWorld("#f00", 0, 0);
    }

    [Fact]
    public void Sprites_flip_about_their_pivot_and_tiles_repeat()
    {
        // Flipping about the left edge moves the sprite to -1..0, with its red half next to the
        // pivot.
        Place(new SpriteRenderer { Picture = RedThenBlue, Pivot = Vector2.Zero, FlipX = true }, 0, 2);
        var floor = Place(new SpriteRenderer { Picture = RedThenBlue, Tiled = true, Size = new Vector2(400, 1) });
        Place(new PolygonRenderer { Points = [new(0, -4), new(4, -4), new(4, -1)], Pattern = RedThenBlue });

        AssertInWorld("#f00", -0.25f, 2.5f);
        AssertInWorld("#00f", -0.75f, 2.5f);
        AssertInWorld("#f00", 3.25f, 0);
        AssertInWorld("#00f", 3.75f, -3);
        // The triangle's slanted edge is at y = -3.44 here, so this point lies above it and shows
        // the background.
        AssertInWorld("#000", 0.75f, -2);
        // Ten whole tiles change nothing, and the remaining half tile swaps red for blue.
        floor.TileOffset = new Vector2(10.5f, 0);
        AssertInWorld("#00f", 3.25f, 0);
    }

    [Fact]
    public void Pictures_drawn_together_from_the_sheet_keep_their_places_among_the_rest_and_their_own_colours()
    {
        Place(new SpriteRenderer { Picture = Plain("#f00"), SharesSheet = true, Size = new Vector2(2, 1) });
        // Green overlaps both the red and the blue picture from the sheet, and lies between them
        // in order. Drawing those two in one go would put it wrongly above or below both.
        Place(new SpriteRenderer { Picture = Plain("#0f0"), Order = 1 }, 0.75f, 0);
        Place(new SpriteRenderer { Picture = Plain("#00f"), SharesSheet = true, Order = 2 }, 1.5f, 0);
        var grey = new Material { Greyscale = true };
        Place(new SpriteRenderer { Picture = Plain("#ff0"), SharesSheet = true, Order = 3, Material = grey }, -3, 0);
        Place(new SpriteRenderer { Picture = Plain("#f0f"), SharesSheet = true, Order = 4 }, -4.5f, 0);

        // Until the sheet is first sent, each picture is drawn alone.
        for (var frame = 0; frame < 40; frame++)
            OnScreen(Vector2.Zero);

        AssertInWorld("#f00", -0.5f, 0);
        AssertInWorld("#0f0", 0.5f, 0);
        AssertInWorld("#00f", 1.1f, 0);
        AssertInWorld("#e3e3e3", -3, 0);
        AssertInWorld("#f0f", -4.5f, 0);
    }

    [Fact]
    public void A_solid_only_picture_leaves_out_what_is_not_wholly_opaque()
    {
        Place(new SpriteRenderer { Picture = Plain("#0f0"), Size = new Vector2(2, 1) });
        var halfSeen = Drawing(
            """<rect width="100" height="100" fill="#00f" opacity=".5"/><rect width="50" height="100" fill="#f00"/>""");
        Place(new SpriteRenderer { Picture = halfSeen, Order = 1, Material = new Material { SolidOnly = true } });

        // The blue half is only half opaque and is dropped entirely, not blended, so the green
        // sprite shows there.
        AssertInWorld("#f00", -0.25f, 0);
        AssertInWorld("#0f0", 0.25f, 0);
    }

    [Fact]
    public void A_texture_shows_its_cameras_view_only_while_the_camera_is_on()
    {
        var texture = new RenderTexture(200, 100);
        var watcher = Place(new Camera { Size = 0.5f, Target = texture, Background = Color.White }, 50, 0);
        Place(new SpriteRenderer { Picture = RedThenBlue }, 50, 0);
        Place(new SpriteRenderer { Picture = texture, Size = new Vector2(8, 4) });

        Assert.Same(camera, Camera.Main);
        // Size is half the view's height, so one unit takes 100 pixels: half a unit right and up
        // of the centre (100, 50) is (150, 100).
        Assert.Equal(new Vector2(150, 100), watcher.WorldToScreen(new Vector2(50.5f, 0.5f)));
        // The sprite shows the 2 by 1 view four times enlarged. Thus -1 is -0.25 in the view, on
        // red; 3 is 0.75, past the picture; 5 is off the sprite.
        AssertInWorld("#f00", -1, 0);
        AssertInWorld("#fff", 3, 0);
        AssertInWorld("#000", 5, 0);
        watcher.Object.Active = false;
        AssertInWorld("#000", -1, 0);
    }

    [Fact]
    public void The_rig_trails_a_walk_and_cuts_to_a_jump()
    {
        var sailor = Place(new MaskAnchor(), 1, 0).Object;
        camera.Object.Add(new FollowRig { Target = sailor });

        Frames();
        // The camera has set out towards 1 without reaching it, while the jump below is followed
        // at once.
        Assert.InRange(camera.Object.Position.X, 0.01f, 0.9f);
        sailor.Position = new Vector2(40, 3);
        Frames();
        Assert.Equal(sailor.Position, camera.ScreenToWorld(Screen.Size / 2));
    }

    [Theory]
    [InlineData(1280, 1000, 0, 860)]
    [InlineData(2000, 720, 360, 720)]
    public void The_screen_sits_in_the_middle_of_any_window(int width, int height, float left, float bottom)
    {
        // A window of 1280 by 1000 leaves bars of 140 above and below, so the screen's bottom is
        // at 1000 - 140 = 860, window heights counting downwards.
        var letterbox = new Letterbox(width, height);

        Assert.Equal(Vector2.Zero, letterbox.ToScreen(new Vector2(left, bottom)));
        Assert.True(Vector2.Distance(Screen.Size / 2, letterbox.ToScreen(new Vector2(width, height) / 2)) < 0.01f);
    }
}
