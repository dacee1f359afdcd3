/*
 * Lets the player edit the name and sends it to the server. Enter in the field clicks the submit
 * button, so both ways lead to Submit, which closes an untouched dialog, or validates the text and
 * waits for the answer. A refusal keeps the dialog open for another try.
 */
using Tamsel;
using Tamsel.UI;
using Vantorel.Rules;

namespace Vantorel.Screens;

/// <summary>Asks a new player for a name.</summary>
public sealed class ChangeNameScreen : BaseScreen
{
    public const int LongestName = 20;

    public ControlsClass Controls = null!;

    /// <summary>
    /// Whether the field was edited since the dialog opened. Open must clear it after filling the
    /// field.
    /// </summary>
    private bool changed;
    /// <summary>
    /// True while a request is under way; Submit then starts no second one.
    /// </summary>
    private bool isBusy;

    public override object GetControls() => Controls;

    public override void Open(bool closePrevious)
    {
        base.Open(closePrevious);
        SetBusy(false);
        ShowRefusal(null);

        // In this order: filling the field counts as typing. It shows the name as others see it.
        Controls.Input.Text = ShownText.Name(gameController.User.Name);
        changed = false;
        Controls.Input.FocusAndSelectAll();
    }

    public override void UpdateLocalization()
    {
        base.UpdateLocalization();
        Controls.Header.Text = Locale.ChangeNameScreen_hello;
        Controls.Header2.Text = Locale.ChangeNameScreen_enter_name;
    }

    protected override void Init()
    {
        base.Init();
        Controls.Input.Changed += _ => changed = true;
        Controls.Input.Submitted += _ => Controls.SubmitButton.Click();
        Controls.SubmitButton.Clicked += () => StartRoutine(Submit());
    }

    private IEnumerator Submit()
    {
        // The shown name may differ from the stored one, so an untouched field is not sent: that
        // would replace the name with its shown form.
        if (!changed)
        {
            Close();
            yield break;
        }

        // The validated text goes back into the field, so the player sees exactly what is sent.
        Controls.Input.Text = GameController.UserNameValidate(Controls.Input.Text);
        if (isBusy)
            yield break;

        SetBusy(true);
        string? refusal = null;
        yield return gameController.ChangeNick(Controls.Input.Text, error => refusal = error);

        SetBusy(false);
        ShowRefusal(refusal);
        // Null means that the name was accepted. Even an empty refusal keeps the dialog open.
        if (refusal is null)
            Close();
        else
            Controls.Input.Focus();
    }

    private void SetBusy(bool busy) => (isBusy, Controls.SubmitButton.Interactable) = (busy, !busy);

    private void ShowRefusal(string? refusal)
    {
        Controls.Refusal.Text = refusal ?? "";
        Controls.Refusal.Object.Active = refusal is not null;
    }

    public sealed class ControlsClass
    {
        [Control("card/hello")] public Label Header = null!;
        [Control("card/question")] public Label Header2 = null!;
        [Control("card/input")] public InputField Input = null!;
        [Control("card/refusal")] public Label Refusal = null!;
        [Control("card/submit")] public ButtonLabelRich SubmitButton = null!;
    }
}
