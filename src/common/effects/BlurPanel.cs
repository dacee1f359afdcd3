namespace Tamsel;

/// <summary>
/// An image that blurs what lies behind it, and fades in whenever it is enabled. It needs an alpha group.
/// </summary>
public sealed class BlurPanel : Image
{
    /// <summary>Kept for layouts to set; the panel fades in either way.</summary>
    public bool Animate;

    public float Duration = 0.5f;
    public float Delay;

    private AlphaGroup? canvasGroup;

    protected override void OnCreate()
    {
        base.OnCreate();
        canvasGroup = Object.Get<AlphaGroup>();
        Material ??= new Material();
    }

    protected override void OnEnable()
    {
        Show(0);
        Tween.To(() => 0f, Show, 1, Duration).Delayed(Delay).For(this);
    }

    private void Show(float share)
    {
        Material?.Blur = share;
        canvasGroup?.Alpha = share;
    }
}
