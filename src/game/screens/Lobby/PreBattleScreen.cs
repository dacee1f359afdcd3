/*
 * Gives the lobby screen its controls type, returned by GetControls.
 */
namespace Vantorel.Screens;

/// <summary>The lobby.</summary>
public sealed class PreBattleScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public sealed class ControlsClass;
}
