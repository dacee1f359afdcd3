namespace Tamsel.UI;

/// <summary>Glides the slider on its object to <see cref="Value"/>.</summary>
public sealed class SliderSmoother : Component
{
    [NotCopied] private float savedValue = -1;
    private Tween? tween;

    public float Value { get; set; }

    public float Duration { get; set; } = 0.3f;

    /// <summary>Whether the slider jumps, instead of gliding, to its minimum.</summary>
    public bool InstantMin { get; set; }

    /// <summary>Whether the slider jumps, instead of gliding, to its maximum.</summary>
    public bool InstantMax { get; set; } = true;

    public Slider Slider => field ??= Object.Get<Slider>();

    public float MinValue
    {
        get => Slider.MinValue;
        set => Slider.MinValue = value;
    }

    public float MaxValue
    {
        get => Slider.MaxValue;
        set => Slider.MaxValue = value;
    }

    protected override void OnUpdate()
    {
        if (Value == savedValue)
        {
            return;
        }

        savedValue = Value;
        tween?.Stop();
        if ((InstantMax && Value == MaxValue) || (InstantMin && Value == MinValue))
        {
            Slider.Value = Value;
        }
        else
        {
            tween = Tween.To(() => Slider.Value, value => Slider.Value = value, Value, Duration).For(Slider);
        }
    }
}
