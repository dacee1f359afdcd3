namespace Vantorel.Screens;

/// <summary>Brings a headline down to its size each time it appears, like a stamp on paper.</summary>
public sealed class SettleIn : Component
{
    private const float StartScale = 1.6f;
    private const float Seconds = 0.8f;

    protected override void OnEnable() => Object.Scaled(StartScale).ScaleTo(1, Seconds).Eased(Ease.OutBack);

    protected override void OnDisable() => Tween.StopAll(Object);
}
