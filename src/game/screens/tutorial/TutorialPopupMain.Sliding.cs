/*
 * Animates the change from one page to another. Slide puts both pictures on the strip and moves
 * it, while FadeWords hides and returns the texts and TurnArrow updates the arrows. It holds
 * isBusy for its whole run, so Switch starts no second slide, and ends by bringing index, controls
 * and strip to their resting state. ComeToRest restores the strip, texts and arrow sizes after an
 * interrupted slide.
 */
namespace Vantorel.Screens;

// Turning a page: two pictures pass on a strip, while the words fade and the arrows come and go.
public sealed partial class TutorialPopupMain
{
    /// <summary>Where the strip shows its first picture. At the opposite place it shows the second.</summary>
    internal const float StripRest = Illustration.Width / 2;

    private const float ArrowSeconds = 0.2f;
    private const float ArrowSettleSeconds = 0.1f;
    private const float ArrowShrunk = 0.75f;
    private const float ArrowSwollen = 1.1f;

    public float ScrollDuration { get; set; } = 0.5f;

    public Ease ScrollEase { get; set; } = Ease.OutQuad;

    private IEnumerator Slide(int page)
    {
        isBusy = true;
        var forward = page > index;
        // The lower page goes on the left, whichever way the strip moves. From page 2 to 3 the
        // strip runs from 480 to -480, and from 3 to 2 it runs back.
        Controls.Image.Show(PictureOf(Math.Min(index, page)));
        Controls.Image2.Show(PictureOf(Math.Max(index, page)));

        var strip = Controls.Mover;
        var start = strip.AnchoredPosition = new Vector2(forward ? StripRest : -StripRest, 0);
        Tween.To(() => strip.AnchoredPosition, place => strip.AnchoredPosition = place, -start, ScrollDuration)
            .Eased(ScrollEase).For(strip);

        yield return FadeWords(0);
        ShowTexts(page);
        StartRoutine(TurnArrow(Controls.ButtonLeft.Object, HasPage(page - 1)));
        StartRoutine(TurnArrow(Controls.ButtonRight.Object, HasPage(page + 1)));
        yield return FadeWords(1);

        // UpdateState reads index, so that is set first. No yield falls between showing the page
        // in the first picture and moving the strip back to it, so the swap goes unseen.
        index = page;
        UpdateState();
        RestStrip();
        isBusy = false;
    }

    private Tween FadeWords(float alpha)
    {
        Controls.Header.FadeTo(alpha, ScrollDuration / 2).Eased(Ease.OutCubic).For(this);
        return Controls.Text.FadeTo(alpha, ScrollDuration / 2).Eased(Ease.OutCubic).For(this);
    }

    private IEnumerator TurnArrow(SceneObject arrow, bool wanted)
    {
        if (arrow.Active == wanted)
            yield break;

        if (wanted)
        {
            arrow.Scaled(ArrowShrunk).Active = true;
            yield return arrow.ScaleTo(ArrowSwollen, ArrowSeconds).Eased(Ease.OutCubic).For(this);
            arrow.ScaleTo(1, ArrowSettleSeconds).Eased(Ease.OutCubic).For(this);
        }
        else
        {
            yield return arrow.Scaled(1).ScaleTo(ArrowShrunk, ArrowSeconds).Eased(Ease.InCubic).For(this);
            arrow.Scaled(1).Active = false;
        }
    }

    private void RestStrip()
    {
        Tween.StopAll(Controls.Mover);
        Controls.Mover.AnchoredPosition = new Vector2(StripRest, 0);
    }

    /// <summary>Undoes whatever a slide left behind when the popup was closed in the middle of it.</summary>
    private void ComeToRest()
    {
        // The strip's tween is tied to the strip and not to this popup, so RestStrip stops it
        // separately.
        Tween.StopAll(this);
        RestStrip();
        Controls.Header.Alpha = Controls.Text.Alpha = 1;
        Controls.ButtonLeft.Object.LocalScale = Controls.ButtonRight.Object.LocalScale = Vector2.One;
    }
}
