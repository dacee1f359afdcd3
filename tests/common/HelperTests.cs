/*
 * Drives pointer wiring, draw-order overrides and path drawing against two tiles in a live scene.
 * The constructor places both tiles under one root and makes that root's rect the host of Helper's
 * routines, so delayed events have something to run on. Handlers made by Hear append to one list,
 * which lets a test compare the order of events across both tiles.
 */
namespace Tamsel.Tests;

public sealed class HelperTests : StageTest
{
    private readonly SceneObject left = Tile("left", -200);
    private readonly SceneObject right = Tile("right", 200);
    private readonly List<string> heard = [];

    public HelperTests() => Helper.RoutineHost = Scenes.Add(InterfaceRoot.Create("root", 0, left, right)).Rect;

    [Fact]
    public void A_delayed_enter_gives_way_to_the_next_and_wiring_again_replaces_everything()
    {
        Helper.SetEvents<Image>(left, onEnter: Hear("enter"), onEnterDelay: 1);
        Helper.SetEvents<Image>(right, onEnter: Hear("enter"), onBeginDrag: Hear("drag"), onEnterDelay: 1);
        Input.MovePointer(left.Position);
        Seconds(0.5);
        // Half of the one-second delay has passed, so leaving now must cancel the left tile's
        // pending enter.
        Input.MovePointer(right.Position);
        Seconds(2);

        // The second wiring passes no drag handler, so the old one must be gone. Moving 30 stays
        // inside the tile, which reaches 50 from its centre, and the release still counts as a
        // click.
        Helper.SetEvents(right, Hear("click"));
        Input.PressPointer();
        Input.MovePointer(right.Position + new Vector2(30, 0));
        Input.ReleasePointer();
        Frames();

        Assert.Equal(["enter right", "click right"], heard);
    }

    [Fact]
    public void An_override_lifts_an_element_over_later_ones_until_it_is_switched_off()
    {
        left.Position = right.Position;

        Helper.CanvasOverride(left, 1, -5, addGraphicsRaycaster: true);
        Assert.Same(left, Raycast.First(right.Position));

        Helper.CanvasOverrideOff(left);
        Assert.Same(right, Raycast.First(right.Position));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void An_agent_s_way_is_drawn_for_one_frame_and_only_for_developers(bool dev, int lines)
    {
        Stage.IsDeveloperMode = dev;
        Helper.GizmosDrawNavmeshAgentPath(new Agent(left, [Vector2.One]));
        // Switched off before the asserts, so a failing one cannot leave the mode on for later
        // tests.
        Stage.IsDeveloperMode = false;

        var drawn = Scenes.FindAll<PolygonRenderer>();
        Assert.Equal(lines, drawn.Count(line => line.Points.SequenceEqual([left.Position, Vector2.One])));
        Frames();
        Assert.Empty(Scenes.FindAll<PolygonRenderer>());
    }

    private static SceneObject Tile(string name, float x) => new SceneObject(name)
        .With(new RectNode { ExtraSize = new Vector2(100) }, new Image { TakesPointer = true })
        .MovedTo(new Vector2(x, 0));

    private Action<Image?> Hear(string what) => image => heard.Add($"{what} {image!.Object.Name}");

    private sealed record Agent(SceneObject Object, IReadOnlyList<Vector2>? Path) : INavigationAgent;
}
