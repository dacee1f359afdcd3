namespace Tamsel.UI;

/// <summary>Keeps an upright slider and a scroll view at the same place.</summary>
public sealed class SliderToScrollRect : Component
{
    public ScrollView? Scroll { get; set; }

    /// <summary>When empty, the slider on this object.</summary>
    public Slider? Slider { get; set; }

    public void Init()
    {
        if (Scroll is null)
        {
            return;
        }

        Slider ??= Object.Get<Slider>();
        Scroll.Changed -= FollowScroll;
        Scroll.Changed += FollowScroll;
        Slider.Changed -= FollowSlider;
        Slider.Changed += FollowSlider;
    }

    protected override void OnStart() => Init();

    private void FollowScroll(Vector2 offset)
    {
        if (Slider is { IsVertical: true } && Scroll is not null)
        {
            Slider.Value = Scroll.VerticalPosition;
        }
    }

    private void FollowSlider(float value)
    {
        // The scroll view's own move comes back here, and must not stop its glide.
        if (Slider is { IsVertical: true } && Scroll is not null && Scroll.VerticalPosition != value)
        {
            Scroll.VerticalPosition = value;
        }
    }
}
