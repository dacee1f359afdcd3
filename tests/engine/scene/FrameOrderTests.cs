/*
 * Pins down when the engine calls its components: the order within a frame, the first activation,
 * failures, physics after a long frame and the change of scenes. Probes write each call into a
 * journal, which the tests compare as one string. Probes that share a journal also reveal the
 * order between objects, and a probe's During callback lets a test interfere in the middle of a
 * call.
 */
namespace Vantorel.Engine.Tests;

public sealed class FrameOrderTests : StageTest
{
    private readonly Probe probe = new();

    [Fact]
    public void A_frame_runs_its_steps_in_order()
    {
        var node = Scenes.Add(new SceneObject("a").With(probe));
        probe.StartRoutine(Routine());
        Tween.To(() => 0f, _ => probe.Note("tween"), 1, 0);
        // The node is destroyed during its update, yet the expected order has it finish the frame,
        // with disable and destroy coming after the drawing.
        probe.During = call => (call == "update" ? node : null)?.Destroy();

        Stage.RunFrame(1.0 / 60, () => probe.Note("draw"));

        Assert.Equal(
            "create enable begun start physics update resumed tween animate late draw drawn disable destroy",
            string.Join(' ', probe.Journal).Replace("a.", ""));
        Assert.False(node.Exists());

        // The part before the first yield runs inside StartRoutine, so "begun" is noted before the
        // frame and ahead of "start".
        IEnumerator Routine()
        {
            probe.Note("begun");
            yield return null;
            probe.Note("resumed");
            yield return Wait.EndOfFrame;
            probe.Note("drawn");
        }
    }

    [Fact]
    public void Creation_waits_for_the_first_activation_and_start_runs_once()
    {
        var parent = Scenes.Add(new SceneObject("parent", new SceneObject("a").With(probe)).Inactive());
        Frames();
        Assert.Equal("", probe.TakeNews());

        parent.Active = true;
        Assert.Equal("a.create a.enable", probe.TakeNews());

        // Start waits for the first frame after activation. The second activation brings another
        // enable but no second start.
        Frames();
        parent.Active = false;
        parent.Active = true;
        Frames();
        Assert.Equal("a.start a.disable a.enable", probe.TakeNews());
    }

    [Fact]
    public void A_parent_that_hides_itself_at_creation_keeps_its_children_unborn()
    {
        var child = new SceneObject("child").With(new Probe { Journal = probe.Journal });
        var parent = new SceneObject("parent", child).With(probe);
        // The parent hides itself inside its own create call, so neither its enable nor a call on
        // the child may follow. The child writes into the same journal, where such a call would
        // show.
        probe.During = _ => parent.Active = false;

        Scenes.Add(parent);

        Assert.Equal("parent.create", probe.TakeNews());
    }

    [Fact]
    public void A_failing_step_is_logged_and_stops_nobody_else()
    {
        // The failing probe comes first on the object, so the update of the second one proves that
        // the exception did not end the step. Its own "late" proves that it stays in use
        // afterwards.
        var failing = new Probe { During = call => Assert.False(call == "update", "broken step") };
        Scenes.Add(new SceneObject("a").With(failing, probe));

        Frames();

        ExpectError("broken step");
        Assert.Contains("a.update", probe.Journal);
        Assert.Contains("a.late", failing.Journal);
    }

    [Fact]
    public void A_long_frame_sets_off_no_burst_of_physics_steps()
    {
        Scenes.Add(new SceneObject("a").With(probe));
        Stage.RunFrame(30);
        Frames();
        Assert.InRange(probe.Journal.Count(line => line == "a.physics"), 2, 5);
    }

    [Fact]
    public void A_scene_replaces_all_but_the_kept_trees_in_the_next_frame()
    {
        var kept = Scenes.Add(new SceneObject("kept"));
        Scenes.Keep(kept);
        Scenes.Add(new SceneObject("old").With(probe));
        Scenes.Register("next", () => [new SceneObject("new").With(new Probe { Journal = probe.Journal })]);
        // Lets the scene time grow, so that its return to zero below means something.
        Seconds(1);
        probe.TakeNews();

        var load = Scenes.LoadAsync("next");
        Assert.False(load.IsDone);
        Frames();

        Assert.True(load.IsDone);
        Assert.Equal("old.disable old.destroy new.create new.enable new.start", probe.TakeNews());
        Assert.Equal(["kept", "new"], Scenes.Roots.Select(root => root.Name));
        Assert.Equal(0, Clock.SceneTime);
    }
}
