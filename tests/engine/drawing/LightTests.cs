/*
 * Draws a small lit room and compares single points of the world with expected colours. The fields
 * and the constructor build the scene that the tests share: lamp, door, camera, floor and walls.
 * Each test then changes lights, door or mask and looks again, so its assertions depend on the
 * changes made before them. The last test measures the memory a frame allocates instead of its
 * colours.
 */
namespace Vantorel.Engine.Tests;

/// <summary>A lamp at the origin, in a room with a doorway in its right wall, on a white floor.</summary>
public sealed class LightTests : DrawingTest
{
    private const string Lit = "#fff";
    private const string Dark = "#050e1e";

    private readonly PointLight lamp = Place(new PointLight { InnerRadius = 7, OuterRadius = 8 });
    /// <summary>
    /// Spans the gap that the open wall chain leaves between (3, -1) and (3, 1), and stays out of
    /// play until a test enables it.
    /// </summary>
    private readonly ShadowCaster door = Place(new ShadowCaster { Points = [new(3, -1), new(3, 1)], Enabled = false });

    public LightTests()
    {
        Place(new Camera { Size = 5.5f });
        Place(new SpriteRenderer { Picture = Plain(Lit), Size = new Vector2(30), SortingLayer = SortingLayers.Floor });
        Place(new ShadowCaster
        {
            Points = [new(3, 1), new(3, 2), new(-3, 2), new(-3, -2), new(3, -2), new(3, -1)],
            Closed = false,
        });
    }

    [Theory]
    [InlineData(-2, -1, Lit)]
    [InlineData(6, 0, Lit)] // through the doorway
    [InlineData(6, 4, Dark)] // beside it
    [InlineData(9, 0, Dark)] // out of reach
    [InlineData(-4, 0, Dark)]
    [InlineData(0, -3, Dark)]
    [InlineData(0, 3, Lit)] // the far wall's face stays readable
    [InlineData(0, 4, Dark)] // but not the room behind it
    [InlineData(-3.05f, 2.8f, Lit)] // where two walls meet, both are lit
    public void Walls_hide_what_lies_behind_them(float x, float y, string seen) => AssertInWorld(seen, x, y);

    [Fact]
    public void Shadows_follow_doors_the_lamp_and_the_global_light()
    {
        door.Enabled = true;
        AssertInWorld(Dark, 6, 0);

        var global = Place(new GlobalLight { Intensity = 0.5f });
        // With the door shut only the global light counts, halfway from dark to white: (5 + 255) /
        // 2 = 130, which is 82 in hex.
        AssertInWorld("#82868e", 6, 0);

        // The lamp now stands outside the closed door, one unit from the point.
        lamp.Object.Position = new Vector2(5, 0);
        AssertInWorld(Lit, 6, 0);

        (lamp.Enabled, global.Intensity) = (false, 1);
        AssertInWorld(Lit, -8, 4);
    }

    [Fact]
    public void A_masked_figure_shows_whole_or_not_at_all_by_where_it_stands()
    {
        Place(new GlobalLight());
        var mask = Place(new LightMask { Radius = 8 });
        var hat = new SceneObject("hat").With(new SpriteRenderer { Picture = Plain("#f00"), Masked = true });
        var sailor = Place(new MaskAnchor(), 0, 1.5f).Object.Adopt(hat.MovedTo(new Vector2(0, 3)));
        // The hat is at 1.5 + 3 = 4.5, behind the upper wall, yet shows because its anchor stands
        // inside the room.
        AssertInWorld("#f00", 0, 4.5f);

        sailor.Position = new Vector2(0, -3);
        // Now the anchor is behind the lower wall, so the hat is hidden although it lies at the
        // room's centre, and the floor is seen.
        AssertInWorld(Lit, 0, 0);

        hat.Get<SpriteRenderer>().Masked = false;
        AssertInWorld("#f00", 0, 0);

        (hat.Get<SpriteRenderer>().Masked, mask.Enabled) = (true, false);
        AssertInWorld("#f00", 0, 0);
    }

    [Fact]
    public void A_lit_frame_allocates_no_more_than_the_handles_of_its_darkness()
    {
        Place(new LightMask { Radius = 8 });
        Place(new SpriteRenderer { Picture = Plain("#f00"), Masked = true, Color = Color.Red }, 7.7f, 0);
        Place(new SpriteRenderer { Picture = Plain("#0f0"), Tiled = true });
        Place(new PolygonRenderer { Points = door.Points.Append(Vector2.Zero).ToArray(), Pattern = Plain("#00f") });
        using var surface = new RasterSurface();
        for (var warmUp = 0; warmUp < 3; warmUp++)
            surface.DrawFrame(480, 270);

        // The count covers this thread only, and begins after three frames have made whatever is
        // created on first use.
        var before = GC.GetAllocatedBytesForCurrentThread();
        surface.DrawFrame(480, 270);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 400);
    }
}
