using Tamsel;

namespace Vantorel.Screens;

/// <summary>One hint.</summary>
public sealed partial class TutorialPopup : ControlsBehavior
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public sealed class ControlsClass;
}
