namespace Vantorel.Battle.UI.Minigames;

/// <summary>A strip without end: its content jumps back by a width whenever it has moved a width too far.</summary>
public class InfScroll : Component
{
    public required RectNode Content { get; init; }

    /// <summary>The wraps to the left, less those to the right.</summary>
    public int Index { get; private set; }

    public float Width { get; set; } = 1055;

    /// <summary>In units a second.</summary>
    public float Speed { get; set; } = 100;

    /// <summary>The distance from the position of rest.</summary>
    public float Diff => MathF.Abs(X + Width);

    /// <summary>The distance from the nearest position in which a picture stands in the middle.</summary>
    public float DiffAdj => MathF.Min(Diff, MathF.Abs(Width - Diff));

    private float X
    {
        get => Content.AnchoredPosition.X;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { X = value };
    }

    public void MoveRight(float seconds) => Move(Speed * seconds);

    public void MoveLeft(float seconds) => Move(-Speed * seconds);

    public void ResetState()
    {
        (Content.AnchoredPosition, Index) = (new Vector2(-Width, 0), 0);
        UpdateState();
    }

    public virtual void UpdateState()
    {
        for (; X > 0; X -= Width)
            Index--;
        for (; X < -2 * Width; X += Width)
            Index++;
    }

    private void Move(float distance)
    {
        X += distance;
        UpdateState();
    }
}
