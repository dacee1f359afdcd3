/*
 * Gives the chat screen its controls type, returned by GetControls.
 */
namespace Vantorel.Screens;

/// <summary>The chat.</summary>
public sealed class ChatScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public sealed class ControlsClass;
}
