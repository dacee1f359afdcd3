namespace Vantorel.Screens;

/// <summary>The first screen after start-up.</summary>
public sealed class MainMenuScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public sealed class ControlsClass;
}
