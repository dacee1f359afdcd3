/*
 * Runs tweens, eases and an animator's state machine on the test stage and compares positions and
 * reported events with worked values. Time moves only through the inherited Seconds and Frames, so
 * what a test arranges between two such calls takes effect at a known moment. Probe gathers event
 * news, and taking it also clears it for the next check.
 */
namespace Vantorel.Engine.Tests;

public sealed class AnimationTests : StageTest
{
    [Fact]
    public void A_tween_arrives_on_time_unless_stopped_or_its_target_destroyed()
    {
        var nodes = Enumerable.Range(0, 3).Select(index => Scenes.Add(new SceneObject($"{index}"))).ToArray();
        var arrivals = new List<string>();
        foreach (var node in nodes)
            node.MoveTo(new Vector2(10, 0), 1).Eased(Ease.Linear).Then(() => arrivals.Add(node.Name));

        // At half time the nodes stand at 5 of 10, where one tween is stopped and another loses
        // its target, so only node 0 arrives.
        Seconds(0.5);
        Tween.StopAll(nodes[1]);
        nodes[2].Destroy();
        Seconds(0.5);

        Assert.Equal(["0"], arrivals);
        Assert.Equal(10, nodes[0].Position.X);
        Assert.Equal(5, nodes[1].Position.X, 0.01f);
    }

    [Fact]
    public void Every_ease_but_the_step_is_unbroken()
    {
        // Neighbouring samples lie 0.001 apart and may differ by 0.01, which allows a slope of
        // about ten but no jump.
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            Assert.All(
                Enumerable.Range(0, 1000),
                step => Assert.Equal(ease.At(step / 1000f), ease.At((step + 1) / 1000f), 0.01f));
        }
    }

    [Fact]
    public void A_machine_follows_its_triggers_reports_events_once_and_starts_over_when_shown_again()
    {
        var probe = new Probe();
        var lid = new SceneObject("lid").MovedTo(new Vector2(0, 5));
        var machine = new StateMachine()
            .Add("shut")
            .Add("opening", new Clip(1).MoveY("lid", (0, 0), (1, 10)).Event(1, "open"))
            .OnTrigger("open", to: "opening");
        var box = Scenes.Add(new SceneObject("box", lid).With(new Animator { Machine = machine }, probe));
        Frames();
        probe.TakeNews();

        box.Get<Animator>().SetTrigger("open");
        Seconds(3);
        // The clip's keys are added to the lid's starting height, 5 + 10 = 15, and the two seconds
        // past its end bring no second event.
        Assert.Equal(15, lid.LocalPosition.Y);
        Assert.Equal("box.event(open)", probe.TakeNews());

        box.Active = false;
        box.Active = true;
        Frames();
        Assert.Equal(("shut", 5), (box.Get<Animator>().State, lid.LocalPosition.Y));
    }
}
