/*
 * Extends BaseScreen with its own controls type, handed out through GetControls.
 */
namespace Vantorel.Screens;

/// <summary>The groups of achievements.</summary>
public sealed class AchievementsScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public sealed class ControlsClass;
}
