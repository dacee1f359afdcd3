namespace Vantorel.Screens;

/// <summary>Confirms a purchase.</summary>
public sealed class PopupBuyForTokenScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public sealed class ControlsClass;
}
