/*
 * A popup screen that Show opens by passing false to the base class's Open.
 */
namespace Vantorel.Screens;

/// <summary>Announces new achievements.</summary>
public sealed class PopupNewAchievementScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public void Show(int count) => Open(false);

    public sealed class ControlsClass;
}
