/*
 * Gives the room-making screen its own controls type, returned by GetControls.
 */
namespace Vantorel.Screens;

/// <summary>Makes a room.</summary>
public sealed class CreateGameScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public sealed class ControlsClass;
}
