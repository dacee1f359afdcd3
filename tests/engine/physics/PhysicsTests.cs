/*
 * Lets bodies and colliders meet on the test stage, and checks contacts, motion and queries. The
 * walker, a circle of radius 0.3 at the origin, is in the scene for each test, and the probe
 * records what happens to the object it is attached to. Tests place further objects, let time pass
 * through Frames, Seconds or Stage.RunFrame, and compare positions or news. Expected numbers
 * follow from edges, that is, from centres plus or minus half sizes and radii.
 */
namespace Vantorel.Engine.Tests;

public sealed class PhysicsTests : StageTest
{
    private readonly Probe probe = new();
    private readonly Body walker =
        Scenes.Add(new SceneObject("walker").With(new CircleCollider { Radius = 0.3f }, new Body())).Get<Body>();

    /// <summary>
    /// These names are matched by the switch in the test, whose last arm takes whatever isn't
    /// listed, here "change layer".
    /// </summary>
    public static TheoryData<string> WaysOut =>
        ["walk", "teleport", "deactivate the walker", "deactivate the area", "change layer"];

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void Every_entry_is_followed_by_one_exit(string way)
    {
        var area =
            Place("area", new Vector2(10, 0), new BoxCollider { Size = new Vector2(2), IsTrigger = true }, probe);
        Frames();
        // Discards the news from before the entry, so the next check sees the entry alone.
        probe.TakeNews();

        walker.Object.Position = area.Position;
        Frames(5);
        Assert.Equal("area.enter(walker)", probe.TakeNews());

        // Makes the aloof layer meet nothing, so moving the walker onto it must count as leaving.
        Physics.MeetOnly(Layers.Id("aloof"), 0);
        Action leave = way switch
        {
            "walk" => () => walker.Velocity = new Vector2(0, 5),
            "teleport" => () => walker.Object.Position = Vector2.Zero,
            "deactivate the walker" => () => walker.Object.Active = false,
            "deactivate the area" => () => area.Active = false,
            _ => () => walker.Object.Layer = Layers.Id("aloof"),
        };
        leave();
        // Walking out takes 1 + 0.3 units at speed 5, about 0.26 seconds, well within the second.
        Seconds(1);
        // Switching the area off also reports a disable, which is removed so that one expectation
        // fits each way out.
        Assert.Equal("area.exit(walker)", probe.TakeNews().Replace("area.disable ", ""));
    }

    [Theory]
    [InlineData(4.5f)]
    [InlineData(100f)]
    public void A_thin_wall_stops_a_body_at_any_speed(float speed)
    {
        Place("wall", new Vector2(3, 0), new ChainCollider { Points = [new(0, -5), new(0, 0.5f), new(0, 5)] }, probe);
        // The speed is set again while time passes, so the walker keeps pushing after the wall has
        // stopped it.
        probe.During = _ => walker.Velocity = new Vector2(speed, 0);

        Seconds(2);

        // The wall is a line at x = 3, so the walker's centre rests near 3 - 0.3 = 2.7.
        Assert.InRange(walker.Object.Position.X, 2.6f, 2.72f);
        Assert.Contains("wall.hit(walker)", probe.Journal);
    }

    [Fact]
    public void An_interpolated_body_advances_evenly_between_steps()
    {
        (walker.Interpolate, walker.Velocity) = (true, new Vector2(6, 0));
        Frames(2);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = walker.Object.Position.X;
            Stage.RunFrame(1.0 / 144);
            // Each frame must advance 6 / 144, about 0.042 units, though frames and physics steps
            // don't coincide.
            Assert.Equal(6f / 144, walker.Object.Position.X - before, 0.002f);
        }
    }

    [Fact]
    public void Queries_find_the_nearest_solid_and_follow_a_concave_outline()
    {
        var near = Place("near", new Vector2(3, 0), new BoxCollider());
        var far = Place("far", new Vector2(6, 0), new BoxCollider());
        // An L-shaped trigger. The ray crosses it on the way to the box and must pass, since only
        // solids stop it.
        var room = Place("room", new Vector2(1, -1), new PolygonCollider
        {
            IsTrigger = true,
            Points = [new(0, 0), new(0, 4), new(1, 4), new(1, 1.2f), new(4, 1.2f), new(4, 0)],
        });

        var hit = Assert.NotNull(Physics.Raycast(new(0.5f, 0), new(10, 0)));
        Assert.Same(near, hit.Collider.Object);
        Assert.Equal(2.5f, hit.Point.X, 0.01f);
        near.Active = false;
        Assert.Same(far, Physics.Raycast(new(0.5f, 0), new(10, 0))?.Collider.Object);
        Assert.Null(Physics.Raycast(new(0.5f, 0), new(10, 0), Layers.Mask("aloof")));
        Assert.Same(room, Assert.Single(Physics.OverlapPoint(new(1.5f, 2))).Object);
        // In the room's own coordinates this is (2, 3), inside the notch of the L. A hull drawn
        // round the shape would wrongly contain it.
        Assert.Empty(Physics.OverlapPoint(new(3, 2)));
    }

    [Theory]
    [InlineData("moving itself", 6.5f)]
    [InlineData("moving its parent", 8.5f)]
    [InlineData("turning its parent", 6.5f)]
    [InlineData("changing its layer", null)]
    public void Scenery_is_found_where_it_went_after_it_was_first_asked_for(string change, float? wallAt)
    {
        var holder = Place("holder", Vector2.Zero);
        var wall = Place("wall", new Vector2(3, 0), new BoxCollider { Size = new Vector2(1, 20) });
        wall.SetParent(holder);
        // Asks once before the change, so that a place remembered from this query would give a
        // wrong answer later. The wall's face is at 3 - 0.5.
        Assert.Equal(2.5f, Physics.Raycast(new(0, 0), new(10, 0))?.Point.X);

        // The face ends at 7 - 0.5 = 6.5, or at 6 + 3 - 0.5 = 8.5 when the parent moves. Turning
        // the parent by 180 degrees takes -7 to 7.
        Action act = change switch
        {
            "moving itself" => () => wall.LocalPosition = new Vector2(7, 0),
            "moving its parent" => () => holder.Position = new Vector2(6, 0),
            "turning its parent" => () => (holder.LocalRotation, wall.LocalPosition) = (180, new Vector2(-7, 0)),
            _ => () => wall.Layer = Layers.Id("aloof"),
        };
        act();
        Frames();

        var hit = Physics.Raycast(new(0, 0), new(10, 0), Layers.All & ~Layers.Mask("aloof"));
        Assert.Equal(wallAt, hit?.Point.X is { } x ? MathF.Round(x, 2) : null);
    }

    [Fact]
    public void In_the_interface_a_dragged_body_pushes_others_over_hundreds_of_pixels()
    {
        var sponge = new SceneObject("sponge")
            .With(new Body { IsKinematic = true }, new BoxCollider { Size = new Vector2(100) });
        var dirt = new SceneObject("dirt")
            .With(new Body { Damping = 10 }, new CircleCollider { Radius = 20 }).MovedTo(new(150, 0));
        Scenes.Add(InterfaceRoot.Create("interface", 0, sponge, dirt));

        for (var x = 1; x <= 30; x++)
        {
            // The target is given from the screen's corner, while LocalPosition counts from its
            // centre, so x = 30 ends at 300.
            sponge.Get<Body>().MovePosition(Screen.Size / 2 + new Vector2(10 * x, 0));
            Frames();
        }

        Seconds(1);
        Assert.Equal(300, sponge.LocalPosition.X, 0.1f);
        // The sponge's edge ends at 300 + 50 = 350, which puts the dirt's centre at 370 or beyond;
        // the lower bound leaves room for slight overlap.
        Assert.InRange(dirt.LocalPosition.X, 365, 450);
    }

    private static SceneObject Place(string name, Vector2 position, params Component[] components) =>
        Scenes.Add(new SceneObject(name).With(components).MovedTo(position));
}
