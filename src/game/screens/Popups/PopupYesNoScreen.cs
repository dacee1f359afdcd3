/*
 * A popup derived straight from ControlsBehavior, so it can't enter ScreenManager's list of
 * BaseScreens.
 */
using Tamsel;

namespace Vantorel.Screens;

/// <summary>A question.</summary>
public sealed class PopupYesNoScreen : ControlsBehavior
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public sealed class ControlsClass;
}
