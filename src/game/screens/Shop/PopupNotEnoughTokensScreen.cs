namespace Vantorel.Screens;

/// <summary>Says that tokens are short.</summary>
public sealed class PopupNotEnoughTokensScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public sealed class ControlsClass;
}
