/*
 * Gives the meeting screen its controls type, returned by GetControls.
 */
namespace Vantorel.Screens;

/// <summary>The meeting.</summary>
public sealed class VotingScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public sealed class ControlsClass;
}
