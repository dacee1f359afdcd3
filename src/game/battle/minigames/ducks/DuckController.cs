namespace Vantorel.Battle.UI.Minigames;

/// <summary>A rubber duck. The first hit capsizes it and the second sinks it.</summary>
public sealed class DuckController : Component
{
    public const string SinkTrigger = "sink";

    public float MaxSize { get; set; } = 1.3f;
    public float MinSize { get; set; } = 0.5f;
    public float MaxY { get; set; } = 512;
    public float MinY { get; set; } = 60;
    public required Image Image { get; init; }
    public required Image DeadImage { get; init; }
    public required Animator DeadAnimator { get; init; }

    /// <summary>Takes a hit, and tells whether it scores.</summary>
    public bool OnShot()
    {
        if (!Image.Object.Active)
        {
            DeadAnimator.SetTrigger(SinkTrigger);
            return false;
        }

        (Image.Object.Active, DeadImage.Object.Active) = (false, true);
        return true;
    }

    /// <summary>A duck that is lower in the gallery is nearer, and so larger.</summary>
    public void SetSize()
    {
        var nearness = (MaxY - (Rect.AnchoredPosition.Y - MinY)) / MaxY;
        Object.LocalScale = new Vector2(float.Lerp(MinSize, MaxSize, nearness));
    }
}
