/*
 * Shows one numeric rule and steps it with two buttons. The row keeps no value of its own: it
 * reads through the getter in info and writes through the setter, so Init has to come before
 * UpdateState or Change.
 */
using System.Globalization;
using Tamsel;

namespace Vantorel.Screens;

/// <summary>A rule whose value is stepped down and up between two bounds.</summary>
public sealed class InventorySettingsNumberItem : InventorySettingsItem
{
    public ControlsClass Controls = null!;

    private InventoryScreen.SettingItemInfo info = null!;

    public override object GetControls() => Controls;

    public void Init(InventoryScreen.SettingItemInfo info)
    {
        this.info = info;
        UpdateState();
    }

    public void UpdateState()
    {
        var value = info.Getter();
        // At a bound, the button that would lead past it disappears.
        Controls.ButtonMinus.Object.Active = value > info.MinValue;
        Controls.ButtonPlus.Object.Active = value < info.MaxValue;
        Controls.Label.Text = info.LabelTextGetter();
        // A describing function wins over the format. Invariant culture writes 2.5 with a point in
        // every language.
        Controls.ValueText.Text = info.ValueTextGetter?.Invoke(value)
            ?? string.Format(CultureInfo.InvariantCulture, info.ValueTextFormat, value);
    }

    /// <summary>One step up for 1, one down for -1; 0 leaves the value alone, even outside its bounds.</summary>
    public void Change(int sign)
    {
        var value = info.Getter();
        // The last step may be shorter: with minimum 10 and step 5, going down from 12 gives 7,
        // clamped to 10.
        var next = Math.Clamp(value + info.Step * sign, info.MinValue, info.MaxValue);
        if (sign != 0 && next != value)
        {
            // Set before OnChanged, whose listener announces the settings as they then stand.
            info.Setter(next);
            info.OnChanged?.Invoke();
        }

        UpdateState();
    }

    protected override void OnStart()
    {
        Controls.ButtonPlus.Clicked += () => Change(1);
        Controls.ButtonMinus.Clicked += () => Change(-1);
    }

    public sealed class ControlsClass
    {
        [Control("label")] public Label Label = null!;
        [Control("stepper/value")] public Label ValueText = null!;
        [Control("stepper/minus")] public Button ButtonMinus = null!;
        [Control("stepper/plus")] public Button ButtonPlus = null!;
    }
}
