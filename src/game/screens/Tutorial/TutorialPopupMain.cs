/*
 * Pairs the paged tutorial, a controls behavior, with an empty controls class handed out through
 * GetControls.
 */
using Tamsel;

namespace Vantorel.Screens;

/// <summary>The paged tutorial.</summary>
public sealed class TutorialPopupMain : ControlsBehavior
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public sealed class ControlsClass;
}
