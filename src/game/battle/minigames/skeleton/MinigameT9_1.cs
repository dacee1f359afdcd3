namespace Vantorel.Battle.UI.Minigames.T9_1;

/// <summary>The bones of a fossil go back into the hollows that they have left in the stone.</summary>
public sealed class MinigameT9_1 : MiniGameBase
{
    private const float SettleSeconds = 0.4f;

    private int snapped;

    /// <summary>The head is the last, and always lies on top.</summary>
    public required SkeletonPart[] Parts { get; init; }

    /// <summary>A part's place is the one of its own name.</summary>
    public required SceneObject[] PartsPlaces { get; init; }

    /// <summary>Played on each part that finds its place.</summary>
    public required SceneObject Sparkles { get; init; }

    public float SnapDistance { get; init; } = 50;

    public SceneObject PlaceOf(SkeletonPart part) => PartsPlaces.Single(place => place.Name == part.Object.Name);

    /// <summary>Takes a part that was dropped near its place, and refuses any other.</summary>
    public bool Snap(SkeletonPart part)
    {
        var place = PlaceOf(part);
        if (!part.IsNear(place, SnapDistance))
            return false;

        snapped++;
        part.Object.MoveTo(place.Position, SettleSeconds).Eased(Ease.InOutQuart).Then(OnSettled);
        Sparkles.PlayAt(place.Position);
        return true;
    }

    protected override void OnEnable()
    {
        (snapped, IsWon, Sparkles.Active) = (0, false, false);
        int[] belowHead = [.. Enumerable.Range(0, Parts.Length - 1)];
        belowHead.Shuffle();
        foreach (var (part, order) in Parts.Zip([.. belowHead, belowHead.Length]))
        {
            part.SetSiblingIndex(order);
            part.ResetState(animate: false);
        }
    }

    private void OnSettled()
    {
        if (snapped == Parts.Length)
            WinOnce();
    }
}
