namespace Vantorel.Battle.UI.Minigames;

/// <summary>Steer the submersible past the rocks and mines to the goal, one straight leg at a time.</summary>
public sealed class Minigame_T1_3 : MiniGameBase
{
    /// <summary>The name of whatever sends the submersible back to its start.</summary>
    public const string Obstacles = "obstacles";

    private const float ArrivalDistance = 5;
    private const int Blinks = 3;
    private const float BlinkSeconds = 0.25f;

    private Vector2 direction;
    private Vector2 targetPosition;

    public SubController Sub { get; set; } = null!;
    public Field Field { get; set; } = null!;
    public SceneObject MarkerEnd { get; set; } = null!;
    public float Speed { get; set; } = 1;
    public float RotateDuration { get; set; } = 0.5f;
    public float DistanceToFinish { get; set; } = 20;

    /// <summary>No marker can be placed while the submersible blinks, or once it has arrived.</summary>
    public bool IsBusy { get; private set; }

    private SceneObject Marker => Field.Marker.Object;

    public void OnMarkerPlaced()
    {
        targetPosition = Marker.Position;
        direction = (targetPosition - Sub.Object.Position).Normalized();
        Tween.StopAll(Sub.Object);
        Sub.Object.TurnTo(direction.Angle(), RotateDuration);
    }

    public void OnSubCollision(Collider other)
    {
        Halt();
        if (other.Object.Name == Obstacles && !IsBusy)
            StartRoutine(BlinkAndStartOver());
    }

    protected override void OnEnable()
    {
        IsBusy = false;
        Halt();
        Sub.ResetState();
    }

    protected override void OnUpdate()
    {
        if (direction == Vector2.Zero)
            return;

        // A step is never longer than what is left of the leg, or a slow frame would sail past the marker for good.
        var left = DistanceTo(targetPosition);
        if (left >= ArrivalDistance)
            Sub.Object.Position += direction * MathF.Min(Clock.Delta * Speed, left);

        if (DistanceTo(targetPosition) < ArrivalDistance)
        {
            direction = Vector2.Zero;
            if (Marker.Position == targetPosition)
                Marker.Active = false;
        }

        if (DistanceTo(MarkerEnd.Position) < DistanceToFinish)
        {
            (IsBusy, direction) = (true, Vector2.Zero);
            RaiseDone(true);
        }
    }

    private float DistanceTo(Vector2 place) => Vector2.Distance(Sub.Object.Position, place);

    private void Halt()
    {
        direction = Vector2.Zero;
        Marker.Active = false;
        Tween.StopAll(Sub.Object);
    }

    private IEnumerator BlinkAndStartOver()
    {
        IsBusy = true;
        for (var half = 0; half < 2 * Blinks; half++)
        {
            Sub.SetAlpha(half % 2);
            yield return Wait.Seconds(BlinkSeconds);
        }

        IsBusy = false;
        Sub.ResetState();
    }
}
