namespace Vantorel.Screens;

/// <summary>One line of text on black.</summary>
public sealed class BlackScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public void Show(string text) => Open();

    public sealed class ControlsClass;
}
