/*
 * Checks the delivery of game events by letting each listener append its letter to one shared
 * string. Raise clears that string, sends Pause and then VoteEnded, and returns the letters in the
 * order of hearing. Listen registers for VoteEnded alone, so its letters come from the second
 * event.
 */
namespace Vantorel.Tests;

/// <summary>Who hears a game event, and in which order.</summary>
public class GameEventsTests : StageTest
{
    private string heard = "";

    [Fact]
    public void Listeners_hear_in_the_order_in_which_they_were_last_enabled()
    {
        var first = Listen("a");
        Listen("b");
        Assert.Equal("ab", Raise());

        first.Enabled = false;
        Assert.Equal("b", Raise());

        // Enabling again puts the listener at the end, so "ab" becomes "ba".
        first.Enabled = true;
        Assert.Equal("ba", Raise());
    }

    [Fact]
    public void A_listener_disabled_during_a_delivery_still_hears_that_event()
    {
        Listener? second = null;
        // The first listener disables the second while VoteEnded is on its way: "b" is heard this
        // time and missing from the next raise.
        Listen("a", () => second!.Enabled = false);
        second = Listen("b");

        Assert.Equal("ab", Raise());
        Assert.Equal("a", Raise());
    }

    [Fact]
    public void A_second_handler_for_one_kind_is_refused_and_the_first_stays()
    {
        var listener = Listen("a");
        Assert.Throws<ArgumentException>(() => listener.RegisterEvent(GameEventType.VoteEnded, _ => heard += "!"));
        Assert.Equal("a", Raise());
    }

    [Fact]
    public void Those_who_see_every_event_keep_their_place_and_a_handler_given_later_is_heard()
    {
        Listen("a");
        var watcher = Scenes.Add(new SceneObject("watcher")).Add<Watcher>();
        watcher.Saw += () => heard += "w";
        Action<GameEvent> plain = _ => heard += "p";
        GameEvents.OnEvent += plain;
        var late = Scenes.Add(new SceneObject("late")).Add<Listener>();
        try
        {
            // Pause reaches the watcher and the plain subscriber, "wp"; VoteEnded reaches "a"
            // before them, "awp".
            Assert.Equal("wp" + "awp", Raise());

            // "l" comes after "p" because the late listener was enabled after the plain
            // subscription.
            late.RegisterEvent(GameEventType.Pause, _ => heard += "l");
            Assert.Equal("wpl" + "awp", Raise());
        }
        finally
        {
            // OnEvent is static, so a handler left on it would outlive this test.
            GameEvents.OnEvent -= plain;
        }
    }

    private Listener Listen(string name, Action? then = null)
    {
        var listener = Scenes.Add(new SceneObject(name)).Add<Listener>();
        listener.RegisterEvent(GameEventType.VoteEnded, _ =>
        {
            heard += name;
            then?.Invoke();
        });
        return listener;
    }

    private string Raise()
    {
        heard = "";
        GameEvents.Raise(GameEventType.Pause);
        GameEvents.Raise(GameEventType.VoteEnded);
        return heard;
    }

    private sealed class Listener : EventsAwareBehavior;

    private sealed class Watcher : EventsAwareBehavior
    {
        public event Action? Saw;

        protected override void OnEvent(GameEvent gameEvent)
        {
            base.OnEvent(gameEvent);
            Saw?.Invoke();
        }
    }
}
