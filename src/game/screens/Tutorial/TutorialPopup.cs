/*
 * Makes a single hint a controls behavior rather than a screen, with its controls object handed
 * out through GetControls.
 */
using Tamsel;

namespace Vantorel.Screens;

/// <summary>One hint.</summary>
public sealed partial class TutorialPopup : ControlsBehavior
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public void Show(PopupType popupType, bool conditioned)
    {
    }

    public sealed class ControlsClass;
}
