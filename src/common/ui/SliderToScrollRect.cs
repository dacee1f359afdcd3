namespace Tamsel.UI;

/// <summary>Keeps an upright slider and a scroll view at the same place.</summary>
public sealed class SliderToScrollRect : Component
{
    public ScrollView? scroll { get; set; }

    /// <summary>When empty, the slider on this object.</summary>
    public Slider? slider { get; set; }

    public void Init()
    {
        if (scroll is null)
            return;

        slider ??= Object.Get<Slider>();
        scroll.Changed -= FollowScroll;
        scroll.Changed += FollowScroll;
        slider.Changed -= FollowSlider;
        slider.Changed += FollowSlider;
    }

    protected override void OnStart() => Init();

    private void FollowScroll(Vector2 offset)
    {
        if (slider is { IsVertical: true } && scroll is not null)
            slider.Value = scroll.VerticalPosition;
    }

    private void FollowSlider(float value)
    {
        // The scroll view's own move comes back here, and must not stop its glide.
        if (slider is { IsVertical: true } && scroll is not null && scroll.VerticalPosition != value)
            scroll.VerticalPosition = value;
    }
}
