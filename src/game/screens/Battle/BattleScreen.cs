/*
 * The battle's own screen on top of BaseScreen. It reports no overlay at any time, and GetControls
 * returns whatever the Controls field holds.
 */
using Vantorel.Battle;
using Vantorel.Battle.Map;

namespace Vantorel.Screens;

/// <summary>What lies over the ship during a battle.</summary>
public sealed class BattleScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public bool IsOverlayShown => false;

    public void InitBattle(
        TaskController[] tasks, SecCamController[] secCams, MiniMapController miniMap, SabotageController[] sabotages)
    {
    }

    public sealed class ControlsClass;
}
