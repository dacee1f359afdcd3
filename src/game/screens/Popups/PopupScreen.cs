/*
 * Gives the message popup its controls type, returned by GetControls.
 */
namespace Vantorel.Screens;

/// <summary>A message.</summary>
public sealed class PopupScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public sealed class ControlsClass;
}
