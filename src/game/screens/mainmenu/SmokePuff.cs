namespace Vantorel.Screens;

/// <summary>Rises from its parent's origin, swells, blows astern and fades, again and again.</summary>
public sealed class SmokePuff : Component
{
    private const float SmallestScale = 0.3f;
    private const float DensestAlpha = 0.5f;

    private static readonly Vector2 Journey = new(-170, 150);

    public float Seconds { get; init; }

    /// <summary>The share of a journey by which this puff is ahead of the clock.</summary>
    public float Head { get; init; }

    private Image Image => field ??= Object.Get<Image>();

    protected override void OnAnimate()
    {
        var share = Maths.Wrap(Clock.Time / Seconds + Head, 1);
        Rect.AnchoredPosition = Journey * new Vector2(share * share, share);
        Object.LocalScale = new Vector2(float.Lerp(SmallestScale, 1, share));
        Image.Alpha = DensestAlpha * (1 - share);
    }
}
