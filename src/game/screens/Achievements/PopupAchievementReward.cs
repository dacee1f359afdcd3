/*
 * Extends BaseScreen with a controls holder that GetControls returns untyped.
 */
namespace Vantorel.Screens;

/// <summary>Shows a claimed reward.</summary>
public sealed class PopupAchievementReward : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public sealed class ControlsClass;
}
