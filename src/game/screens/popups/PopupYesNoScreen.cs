using Tamsel;
using Tamsel.UI;

namespace Vantorel.Screens;

/// <summary>A question with two answers, over a screen that stays on show.</summary>
public sealed class PopupYesNoScreen : ControlsBehavior
{
    public ControlsClass Controls = null!;

    /// <summary>Whether the latest answer was the confirming one.</summary>
    public bool IsRight { get; set; }

    public override object GetControls() => Controls;

    /// <summary>A routine for the caller to run, which ends when the question is gone.</summary>
    public IEnumerator Show(string title, string text)
    {
        Controls.Title.Text = title;
        Controls.Text.Text = text;
        Controls.ButtonRight.Label.Text = Locale.PopupYesNoScreen_continue;
        Controls.ButtonLeft.Label.Text = Locale.PopupYesNoScreen_cancel;
        Object.Active = true;
        yield return Wait.Until(() => !Object.Active);
    }

    protected override void OnCreate()
    {
        Controls.ButtonLeft.Clicked += () => Answer(isRight: false);
        Controls.ButtonRight.Clicked += () => Answer(isRight: true);
    }

    private void Answer(bool isRight)
    {
        IsRight = isRight;
        Object.Active = false;
    }

    public sealed class ControlsClass
    {
        [Control("card/title")] public Label Title = null!;
        [Control("card/text")] public Label Text = null!;
        [Control("card/buttons/right")] public ButtonLabelRich ButtonRight = null!;
        [Control("card/buttons/left")] public ButtonLabelRich ButtonLeft = null!;
    }
}
