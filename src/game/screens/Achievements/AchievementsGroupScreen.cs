/*
 * Adds to BaseScreen a Controls field, which GetControls returns as it stands.
 */
namespace Vantorel.Screens;

/// <summary>The achievements of one group.</summary>
public sealed class AchievementsGroupScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public sealed class ControlsClass;
}
