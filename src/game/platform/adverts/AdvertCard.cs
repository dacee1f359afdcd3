/*
 * Serves adverts from local posters and shows them one at a time on a single shared card. Load
 * picks a poster and wraps it in an Advert, whose Show fills the card and starts the clock.
 * OnUpdate then moves the progress bar and swaps Leave for Finish when time is up. Either button
 * ends in Close, which hides the card and tells the listener whether the advert ran its full
 * length.
 */
using Tamsel;
using Tamsel.UI;

namespace Vantorel.Platform;

/// <summary>Our own adverts: a card about the game that counts down, and that can be closed before it has.</summary>
public sealed class AdvertCard : ControlsBehavior, IAdvertService
{
    private const float Seconds = 5;

    public ControlsClass Controls = null!;

    private int loadedCount;
    private Advert? showing;
    private Action<bool>? closed;
    private float endTime;
    private int secondsShown;

    /// <summary>
    /// Clamped at zero, so Close can test for exactly 0 once the end has passed.
    /// </summary>
    private float TimeLeft => Math.Max(endTime - Clock.Time, 0);

    public override object GetControls() => Controls;

    /// <summary>The posters take turns.</summary>
    public Task<IAdvert> Load(bool isRewarded) => Immediately.Run<IAdvert>(() =>
    {
        // The count moves on before the pictures are fetched: if that throws, the task holds the
        // failure and the next Load takes the next poster.
        var poster = Poster.All[loadedCount++ % Poster.All.Length];
        return new Advert(this, poster, poster.Pictures(), isRewarded);
    });

    protected override void OnCreate()
    {
        Controls.Leave.Clicked += Close;
        Controls.Finish.Clicked += Close;
    }

    protected override void OnUpdate()
    {
        Controls.Progress.Value = 1 - TimeLeft / Seconds;
        // Rounded up, 4.2 seconds left reads as 5, and 0 appears only when no time remains. The
        // texts are rebuilt only when that whole number changes.
        if (secondsShown != (int)MathF.Ceiling(TimeLeft))
            ShowCountdown();
    }

    private void Show(Advert advert, Action<bool> onClosed)
    {
        // Whoever waits for an advert that this one replaces must still get an answer.
        Close();

        (showing, closed, endTime) = (advert, onClosed, Clock.Time + Seconds);
        Controls.Title.Text = LocaleManager.Instance.GetString(advert.Poster.TitleKey);
        Controls.Text.Text = LocaleManager.Instance.GetString(advert.Poster.TextKey);
        Controls.Leave.Label.Text = advert.IsRewarded ? Locale.AdvertCard_leave_without_reward : Locale.close;
        Controls.Finish.Label.Text = advert.IsRewarded ? Locale.AdvertCard_collect : Locale.btn_continue;
        Controls.Progress.Value = 0;
        // Zip stops at the shorter side, so surplus images keep their previous picture.
        foreach (var (image, picture) in Controls.Pictures.FindBelow<Image>().Zip(advert.Pictures))
            image.Picture = picture;

        // Needs showing and endTime, both set above.
        ShowCountdown();
        Object.Active = true;
    }

    private void ShowCountdown()
    {
        secondsShown = (int)MathF.Ceiling(TimeLeft);
        var isOver = secondsShown == 0;
        var countdown = showing!.IsRewarded ? Locale.AdvertCard_reward_in_0 : Locale.AdvertCard_ends_in_0;
        Controls.Countdown.Text = isOver ? Locale.AdvertCard_thanks : string.Format(countdown, secondsShown);
        Controls.Leave.Object.Active = !isOver;
        Controls.Finish.Object.Active = isOver;
    }

    private void Close()
    {
        // Cleared before the call, so each listener is answered once, even if it shows another
        // advert from inside its callback.
        var listener = closed;
        closed = null;
        Object.Active = false;
        listener?.Invoke(TimeLeft == 0);
    }

    public sealed class ControlsClass
    {
        [Control("dialog/card/title")] public Label Title = null!;
        [Control("dialog/card/window/pictures")] public SceneObject Pictures = null!;
        [Control("dialog/card/text")] public Label Text = null!;
        [Control("dialog/card/progress")] public Slider Progress = null!;
        [Control("dialog/card/footer/countdown")] public Label Countdown = null!;
        [Control("dialog/card/footer/leave")] public ButtonLabelRich Leave = null!;
        [Control("dialog/card/footer/finish")] public ButtonLabelRich Finish = null!;
    }

    private sealed record Advert(AdvertCard Card, Poster Poster, Picture[] Pictures, bool IsRewarded) : IAdvert
    {
        public void Show(Action<bool> closed) => Card.Show(this, closed);
    }
}
