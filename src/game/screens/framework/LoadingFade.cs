namespace Vantorel.Screens;

/// <summary>The curtain that covers the screen while a scene loads or a sequence changes its picture.</summary>
public sealed class LoadingFade : Component
{
    public const string DefaultText = "Loading...";

    public required Image BG { get; init; }

    public required Label Text { get; init; }

    /// <summary>Turns above the text, and is left out when the curtain has nothing to say.</summary>
    public required SceneObject Wheel { get; init; }

    /// <summary>Fades in. The routine runs on the root controller, so that it outlives screens and scenes.</summary>
    public Routine Show(string text, float fadeInTime, float bgAlpha) =>
        GameController.Instance.StartRoutine(FadeIn(text, fadeInTime, bgAlpha));

    public Routine? Hide(float fadeOutTime, float bgAlpha) => GameController.Instance is { Object.Active: true } root
        ? root.StartRoutine(FadeOut(fadeOutTime, bgAlpha))
        : null;

    protected override void OnDisable()
    {
        // A fade's last step must not leave the next showing see-through.
        Tween.StopAll(BG);
        Say(DefaultText);
        BG.Alpha = 1;
    }

    private void Say(string text) => (Text.Text, Wheel.Active) = (text, text.Length > 0);

    private IEnumerator FadeIn(string text, float seconds, float alpha)
    {
        Say(text);
        Object.Active = true;
        if (seconds > 0)
            BG.Alpha = 0;

        return Fade(alpha, seconds);
    }

    private IEnumerator FadeOut(float seconds, float alpha)
    {
        for (var fade = Fade(alpha, seconds); fade.MoveNext();)
            yield return fade.Current;

        Object.Active = false;
    }

    private IEnumerator Fade(float alpha, float seconds)
    {
        Tween.StopAll(BG);
        if (seconds <= 0)
        {
            BG.Alpha = alpha;
            yield break;
        }

        BG.FadeTo(alpha, seconds).Eased(Ease.OutCubic);
        yield return Wait.Seconds(seconds);
    }
}
