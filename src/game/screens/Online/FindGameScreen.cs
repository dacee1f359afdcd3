/*
 * Gives the room list screen its own controls type, returned by GetControls.
 */
namespace Vantorel.Screens;

/// <summary>The public rooms.</summary>
public sealed class FindGameScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public sealed class ControlsClass;
}
