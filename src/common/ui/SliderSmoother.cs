namespace Tamsel.UI;

/// <summary>Glides the slider on its object to <see cref="Value"/>.</summary>
public sealed class SliderSmoother : Component
{
    [NotCopied] private float _savedValue = -1;
    private Tween? _tween;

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
        if (Value == _savedValue)
            return;

        _savedValue = Value;
        _tween?.Stop();
        if ((InstantMax && Value == MaxValue) || (InstantMin && Value == MinValue))
            Slider.Value = Value;
        else
            _tween = Tween.To(() => Slider.Value, value => Slider.Value = value, Value, Duration).For(Slider);
    }
}
