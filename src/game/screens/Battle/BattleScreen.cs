namespace Vantorel.Screens;

/// <summary>What lies over the ship during a battle.</summary>
public sealed class BattleScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public sealed class ControlsClass;
}
