namespace Vantorel.Screens;

/// <summary>Where the sailor is dressed.</summary>
public sealed class InventoryScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public sealed class ControlsClass;
}
