namespace Vantorel.Screens;

/// <summary>A badge that slides in for a moment when an achievement is reached in the middle of a battle.</summary>
public sealed class AchievementsBadge : Component
{
    private const float SlideSeconds = 0.3f;
    private const float HoldSeconds = 0.7f;

    private bool isBusy;

    public required SceneObject StartPoint { get; init; }
    public required SceneObject EndPoint { get; init; }
    public required SceneObject Body { get; init; }
    public required Label Label { get; init; }

    /// <summary>Does nothing while the badge is on its way already.</summary>
    public void Show()
    {
        if (!isBusy && IsLive)
            StartRoutine(SlideInAndOut());
    }

    protected override void OnDisable() => Rest();

    private IEnumerator SlideInAndOut()
    {
        isBusy = Body.Active = true;
        Body.Position = StartPoint.Position;
        Body.MoveTo(EndPoint.Position, SlideSeconds).Eased(Ease.OutCubic);
        yield return Wait.Seconds(SlideSeconds + HoldSeconds);
        Body.MoveTo(StartPoint.Position, SlideSeconds).Eased(Ease.InCubic);
        yield return Wait.Seconds(SlideSeconds);
        Rest();
    }

    private void Rest()
    {
        Tween.StopAll(Body);
        isBusy = Body.Active = false;
    }
}
