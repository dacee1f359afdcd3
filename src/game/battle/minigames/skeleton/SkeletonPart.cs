namespace Vantorel.Battle.UI.Minigames.T9_1;

/// <summary>One part of the fossil. Dropped anywhere but on its place, it slides back into the tray.</summary>
public sealed class SkeletonPart : DraggablePiece
{
    private const float ReturnSeconds = 0.5f;

    private bool isSnapped;

    protected override bool CanDrag => !isSnapped;

    /// <summary>Gives the part its place in the drawing order for this run.</summary>
    public void SetSiblingIndex(int index)
    {
        RememberStart();
        StartOrder = index;
        RestoreOrder();
    }

    public void ResetState(bool animate)
    {
        if (animate)
            SlideToStart(ReturnSeconds).Eased(Ease.InOutQuart);
        else
            ReturnToStart();
        isSnapped = false;
        RestoreOrder();
    }

    protected override void OnDropped()
    {
        RestoreOrder();
        isSnapped = Object.FindAbove<MinigameT9_1>()!.Snap(this);
        if (!isSnapped)
            ResetState(animate: true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // The end of a slide reports the game done, which a closed game must not do.
        Tween.StopAll(Object);
    }
}
