/*
 * Pairs the name screen with an empty controls class, handed out through GetControls.
 */
namespace Vantorel.Screens;

/// <summary>Asks for a name.</summary>
public sealed class ChangeNameScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public sealed class ControlsClass;
}
