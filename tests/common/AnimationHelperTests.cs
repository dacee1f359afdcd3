/*
 * Checks three small helpers on a stage whose time moves only when a test calls Seconds or Frames:
 * waiting for animation events, putting a pose back, and stretching a line between two points.
 */
using Tamsel.Animations;
using Tamsel.UI;

namespace Tamsel.Tests;

public sealed class AnimationHelperTests : StageTest
{
    public override void Dispose()
    {
        // The mode is static and would carry over into the next test.
        Stage.IsDeveloperMode = false;
        base.Dispose();
    }

    [Fact]
    public void A_routine_waits_for_the_event_with_its_number_and_hiding_forgets_it()
    {
        var handler = new AnimationEventHandler();
        // Neither the event numbered 1 nor the "other" one numbered 2 may end the wait, which is
        // why it is still open at 0.9 seconds and done at 1.1.
        var clip = new Clip(2).Event(0.2f, intValue: 1).Event(0.4f, "other", 2).Event(1, intValue: 2);
        var node = Scenes.Add(new SceneObject("door").With(Animator.Playing(clip), handler));

        for (var opening = 0; opening < 2; opening++)
        {
            var wait = handler.StartRoutine(handler.WaitFor(state => state.IntValue == 2, "state"));
            Seconds(0.9);
            Assert.False(wait.IsDone);
            Seconds(0.2);
            Assert.True(wait.IsDone);
            // Hiding and showing the node starts a second round, which would be done at once if
            // the handler still remembered number 2.
            node.Inactive().Active = true;
        }
    }

    /// <summary>
    /// The keys work in developer mode only, and not while a text field has the focus.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void The_pose_comes_back_and_its_keys_are_for_developers_not_typing(bool dev, bool typing, bool obeys)
    {
        // Both arms share a name, so a pose kept by name would mix them up.
        SceneObject[] twins =
            [new SceneObject("arm").MovedTo(Vector2.UnitX), new SceneObject("arm").MovedTo(Vector2.UnitY)];
        var (animator, field) = (new Animator(), new InputField());
        var resetter = new PoseResetter { Animator = animator };
        var node = Scenes.Add(new SceneObject("body", twins).With(animator, field, resetter));
        (twins[0].LocalPosition, twins[1].LocalRotation) = (Vector2.Zero, 40);
        // This child joins after the body was put on stage, and must not upset the return to the
        // pose.
        node.Adopt(new SceneObject("latecomer"));
        Frames();
        Assert.Equal((Vector2.UnitX, Vector2.UnitY, 0), (twins[0].Position, twins[1].Position, twins[1].Rotation));

        (Stage.IsDeveloperMode, Input.Focus) = (dev, typing ? field : null);
        Input.PressKey(Key.T);
        Input.PressKey(Key.K);
        Frames();

        Assert.Equal((obeys, obeys), (animator.Enabled, animator.GetBool("isAttack-Idle")));
    }

    [Fact]
    public void A_line_runs_from_its_start_to_its_end()
    {
        var line = new LineBetween { StartPos = new SceneObject("start").MovedTo(new Vector2(3, 9)) };
        var node = Scenes.Add(new SceneObject("line").With(new RectNode { ExtraSize = new Vector2(1, 2) }, line));
        Frames();
        // Without an end the line stays where it was.
        Assert.Equal(Vector2.Zero, node.Position);

        line.EndPosition = new Vector2(3, 4);
        Frames();

        // From (3, 9) down to (3, 4) is a length of 5 at -90 degrees. The length replaces the
        // width of 1, and the height of 2 stays.
        Assert.Equal((new Vector2(3, 9), new Vector2(5, 2), -90), (node.Position, node.Rect.Size, node.Rotation));
    }
}
