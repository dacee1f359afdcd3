/*
 * Runs the bell's panel, whose button stays locked for ten seconds after each opening. Show resets
 * the texts and starts a routine that waits, triggers the animation and unlocks the button once
 * the animation reports back. Meanwhile OnUpdate counts the seconds down from timeOpen, which Show
 * sets. A press on the button hides the panel and then raises OnButton.
 */
using System.Globalization;
using Tamsel;
using Tamsel.Animations;

namespace Vantorel.Screens;

/// <summary>The panel of the ship's bell, which makes the player wait each time before it can be rung.</summary>
public sealed class EmergencyButtonController : ControlsBehavior
{
    internal const string OpenTrigger = "open";

    /// <summary>What the animation reports once the bell is free.</summary>
    internal const int Revealed = 1;

    private const float timerDuration = 10;

    private float timeOpen;
    private int secondsShown;

    public ControlsClass Controls = null!;

    /// <summary>The player has rung the bell.</summary>
    public event Action? OnButton;

    public override object GetControls() => Controls;

    /// <param name="times">The meetings that the player may still call.</param>
    public void Show(int times)
    {
        Hide();
        Controls.Text.Text = Locale.button_is_blocked;
        Controls.Button.Interactable = false;
        timeOpen = Clock.SceneTime + timerDuration;
        // Writes 10 at once and sets secondsShown, so OnUpdate leaves the label alone until 9 is
        // due.
        ShowSecondsLeft((int)timerDuration);
        Object.Active = true;
        StartRoutine(show(times));
    }

    public void Hide() => Object.Active = false;

    protected override void OnCreate()
    {
        Controls.CloseButton.Clicked += Hide;
        Controls.Button.Clicked += () =>
        {
            // The panel is already hidden when the subscribers of OnButton run.
            Hide();
            OnButton?.Invoke();
        };
    }

    protected override void OnUpdate()
    {
        // Rounding up keeps "10" on show while 9.4 seconds are left and turns to 9 at exactly 9.0.
        // The label is rewritten only when the number drops, and at zero it is left for the
        // routine to replace.
        var secondsLeft = (int)MathF.Ceiling(timeOpen - Clock.SceneTime);
        if (secondsLeft > 0 && secondsLeft < secondsShown)
            ShowSecondsLeft(secondsLeft);
    }

    private void ShowSecondsLeft(int seconds)
    {
        secondsShown = seconds;
        Controls.Text_timer.Text = string.Format(CultureInfo.InvariantCulture, Locale.wait_for_0_s, seconds);
    }

    private IEnumerator show(int times)
    {
        yield return Wait.Seconds(timerDuration);
        Controls.Animator.SetTrigger(OpenTrigger);
        // The button stays locked until this event arrives, so the "falling" clip has to keep
        // raising Revealed.
        yield return Controls.AnimationEvents.WaitFor(state => state.IntValue == Revealed);
        Controls.Text.Text = Locale.you_can_call_a_meeting;
        Controls.Text_timer.Text = string.Format(CultureInfo.InvariantCulture, Locale._times, times);
        // With no meetings left the texts still change, but the button remains locked.
        Controls.Button.Interactable = times > 0;
    }

    /// <summary>The named parts of <see cref="EmergencyButtonLayout"/>.</summary>
    public sealed class ControlsClass
    {
        [Control("card/belfry")] public AnimationEventHandler AnimationEvents = null!;
        [Control("card/belfry")] public Animator Animator = null!;
        [Control("card/message")] public Label Text = null!;
        [Control("card/timer")] public Label Text_timer = null!;
        [Control("card/ring")] public Button Button = null!;
        [Control("card/close")] public Button CloseButton = null!;
    }
}
