using Tamsel;

namespace Vantorel.Screens;

/// <summary>A message in place of the top screen: an error, or the notice that the game is too old.</summary>
public sealed class PopupScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public void Show(string? message, string? header, bool nonCloseable)
    {
        Controls.LabelHeader.Text = header ?? "";
        Controls.Text.Text = message ?? "";
        Controls.ButtonClose.Object.Active = !nonCloseable;
        Open();
    }

    public void ShowError(string message) => Show(message, Locale.error, nonCloseable: false);

    protected override void Init()
    {
        base.Init();
        Controls.ButtonClose.Clicked += Close;
    }

    public sealed class ControlsClass
    {
        [Control("card/header")] public Label LabelHeader = null!;
        [Control("card/close")] public Button ButtonClose = null!;
        [Control("card/text")] public Label Text = null!;
    }
}
