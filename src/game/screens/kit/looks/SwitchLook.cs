using Vantorel.Common;

namespace Vantorel.Screens;

/// <summary>Slides a switch's knob to the side that is chosen, and dims the name of the other.</summary>
public sealed class SwitchLook : Component
{
    private const float SlideSeconds = 0.12f;
    private const float DimAlpha = 0.45f;

    private float place;

    public required RectNode Knob { get; set; }

    /// <summary>What lights the track while the switch is on.</summary>
    public required Image Light { get; set; }

    private ToggleSlider Switch => field ??= Object.Get<ToggleSlider>();

    private float Goal => Switch.IsOn ? 1 : 0;

    protected override void OnEnable() => Show(Goal);

    protected override void OnLateUpdate()
    {
        var step = Clock.Delta / SlideSeconds;
        Show(Math.Clamp(Goal, place - step, place + step));
    }

    private void Show(float share)
    {
        place = share;
        Knob.AnchorMin = Knob.AnchorMax = new Vector2(1 - share, 0.5f);
        Light.Alpha = share;
        Switch.LeftLabel.Alpha = float.Lerp(DimAlpha, 1, share);
        Switch.RightLabel.Alpha = float.Lerp(1, DimAlpha, share);
    }
}
