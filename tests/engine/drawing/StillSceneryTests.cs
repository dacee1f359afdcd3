/*
 * Checks that StillScenery gives the same picture as drawing its objects afresh. Each test draws
 * once before it changes anything, so that a picture kept from the first drawing would betray
 * itself in the later assertions. Camera, moving objects and the tree below the scenery are
 * changed in turn, with points sampled inside and just outside the squares.
 */
namespace Vantorel.Engine.Tests;

public sealed class StillSceneryTests : DrawingTest
{
    [Theory]
    [InlineData(0, 5)]
    [InlineData(-3.37f, 5)]
    [InlineData(2, 3)]
    public void Tiles_follow_the_camera_and_keep_their_place_among_what_moves(float cameraX, float cameraSize)
    {
        var camera = Place(new Camera());
        // The mover shares layer -5 with the green square and follows it in the tree, so it must
        // stay on top. The red square on -9 is outside the scenery's range.
        var mover = Square("#ff0", layer: -5, size: 1).With(new Animator { Machine = new StateMachine().Add("idle") });
        Scenes.Add(new SceneObject("scenery", Square("#0f0", -5, size: 4), Square("#f00", -9, size: 40), mover)
            .With(new StillScenery { FirstLayer = -6, LastLayer = -4 }));
        AssertInWorld("#ff0", 0, 0);

        (camera.Object.Position, camera.Size, mover.Position) = (new Vector2(cameraX, 0), cameraSize, Vector2.One);

        AssertInWorld("#0f0", 0, 0);
        AssertInWorld("#ff0", 1, 1);
        // The green square reaches 2 units from the origin, so -1.9 is still green and -2.1
        // already red.
        AssertInWorld("#0f0", -1.9f, -1.9f);
        AssertInWorld("#f00", -2.1f, -1.9f);
    }

    [Fact]
    public void What_joins_or_leaves_the_scenery_after_it_was_first_drawn_is_drawn_as_it_is_now()
    {
        Place(new Camera());
        var room = new SceneObject("room", Square("#f00", -9, size: 40));
        Scenes.Add(new SceneObject("scenery", room).With(new StillScenery { FirstLayer = -10, LastLayer = -8 }));
        AssertInWorld("#f00", 0, 0);

        // The crate's layer 0 is outside the range and the lamp's -9 inside it, so both ways of
        // joining are tried.
        var crate = Square("#00f", 0, size: 1).MovedTo(new Vector2(1, 1));
        crate.SetParent(room);
        var lamp = Square("#0f0", -9, size: 1).MovedTo(new Vector2(-1, -1));
        lamp.Add(new Animator { Machine = new StateMachine().Add("idle") });
        lamp.SetParent(room.Children[0]);
        AssertInWorld("#00f", 1, 1);
        AssertInWorld("#0f0", -1, -1);

        crate.Destroy();
        lamp.Active = false;
        Frames(1);
        AssertInWorld("#f00", 1, 1);
        AssertInWorld("#f00", -1, -1);
    }

    private static SceneObject Square(string color, int layer, float size) => new SceneObject("square")
        .With(new SpriteRenderer { Picture = Plain(color), SortingLayer = layer, Size = new Vector2(size) });
}
