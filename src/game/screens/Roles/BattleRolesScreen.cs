namespace Vantorel.Screens;

/// <summary>The role reveal and the result.</summary>
public sealed class BattleRolesScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public sealed class ControlsClass;
}
