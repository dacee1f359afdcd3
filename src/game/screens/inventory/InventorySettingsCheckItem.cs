using Tamsel;

namespace Vantorel.Screens;

/// <summary>A row with a tick box, which a click anywhere on the row flips.</summary>
public sealed class InventorySettingsCheckItem : InventorySettingsItem, IPointerClickHandler
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public void OnPointerClick(Pointer pointer) => Controls.Check.IsOn = !Controls.Check.IsOn;

    public sealed class ControlsClass
    {
        [Control("label")] public Label Label = null!;
        [Control("check")] public Toggle Check = null!;
    }
}
