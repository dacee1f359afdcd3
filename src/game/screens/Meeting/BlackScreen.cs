namespace Vantorel.Screens;

/// <summary>One line of text on black.</summary>
public sealed class BlackScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public sealed class ControlsClass;
}
