/*
 * Checks how long routines wait, what ends them and what a failure does to those waiting. The
 * tests start After on a shared host; it yields the given wait once and then sets arrived, so that
 * flag tells whether the wait has ended.
 */
namespace Vantorel.Engine.Tests;

public sealed class RoutineTests : StageTest
{
    /// <summary>
    /// Field initializers run before the base constructor, so the host joins the scene before the
    /// constructor of StageTest runs.
    /// </summary>
    private readonly Probe host = Scenes.Add(new SceneObject("host")).Add<Probe>();
    private bool arrived;

    public static TheoryData<string, int> Waits => new()
    {
        { "nothing", 1 },
        { "no time", 1 },
        { "half a second", 30 },
        { "a condition that holds", 1 },
        { "an empty routine", 1 },
        { "a routine of half a second", 30 },
    };

    /// <summary>
    /// Even a wait that is already over costs one frame. Half a second ends in frame 30, directly
    /// or inside a nested routine, so nesting adds no frame.
    /// </summary>
    [Theory]
    [MemberData(nameof(Waits))]
    public void A_wait_ends_in_a_later_frame(string what, int frames)
    {
        host.StartRoutine(After(what switch
        {
            "no time" => Wait.Seconds(0),
            "half a second" => Wait.Seconds(0.5f),
            "a condition that holds" => Wait.Until(() => true),
            "an empty routine" => Array.Empty<object>().GetEnumerator(),
            "a routine of half a second" => new[] { Wait.Seconds(0.5f) }.GetEnumerator(),
            _ => null,
        }));

        Frames(frames - 1);
        Assert.False(arrived);
        Frames();
        Assert.True(arrived);
    }

    [Fact]
    public void Deactivation_ends_a_routine_for_good_but_disabling_its_component_does_not()
    {
        var routine = host.StartRoutine(After(null));
        host.Object.Active = false;
        host.Object.Active = true;
        Frames(2);
        Assert.True(routine.IsDone);
        Assert.False(arrived);

        // The flag is still false here because the first routine was ended, so it can serve the
        // second one too.
        host.StartRoutine(After(null));
        host.Enabled = false;
        Frames();
        Assert.True(arrived);
    }

    [Fact]
    public void A_failing_routine_is_logged_and_releases_whoever_waits_for_it()
    {
        host.StartRoutine(After(host.StartRoutine(Failing())));
        Frames(2);

        ExpectError("broken routine");
        Assert.True(arrived);

        static IEnumerator Failing()
        {
            // The yield moves the exception out of StartRoutine and into a later frame, when the
            // other routine is already waiting.
            yield return null;
            throw new InvalidOperationException("broken routine");
        }
    }

    private IEnumerator After(object? wait)
    {
        yield return wait;
        arrived = true;
    }
}
