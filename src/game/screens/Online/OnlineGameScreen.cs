namespace Vantorel.Screens;

/// <summary>The ways into a room.</summary>
public sealed class OnlineGameScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public sealed class ControlsClass;
}
