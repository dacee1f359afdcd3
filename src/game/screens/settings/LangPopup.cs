/*
 * Watches for a pointer press and deactivates its own object when the press falls outside the
 * scroll list, so a press on the rest of the panel closes it too.
 */
using Tamsel;
using Tamsel.UI;

namespace Vantorel.Screens;

/// <summary>A small list that closes when the player presses anywhere else.</summary>
public sealed class LangPopup : ControlsBehavior
{
    public ControlsClass Controls = null!;

    public required ToggleLabelRich ItemTemplate { get; init; }

    public override object GetControls() => Controls;

    protected override void OnUpdate()
    {
        if (Input.PointerDown && !Controls.Scroll.ContainsMouse())
            Object.Active = false;
    }

    public sealed class ControlsClass
    {
        [Control("list")] public ScrollView Scroll = null!;
    }
}
