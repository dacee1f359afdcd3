namespace Vantorel.Battle.UI.Minigames;

/// <summary>The submersible. It tells its game what it runs into, and knows its way back to the start.</summary>
public sealed class SubController : Component, ICollisionListener
{
    private Minigame_T1_3 game = null!;
    private Vector2? initialPosition;

    public required Image Image { get; init; }

    public void OnCollisionEnter(Collider other) => game.OnSubCollision(other);

    public void SetAlpha(float alpha) => Image.Alpha = alpha;

    public void ResetState()
    {
        if (initialPosition is not { } start)
            return;

        (Object.LocalPosition, Object.LocalRotation) = (start, 0);
        SetAlpha(1);
    }

    protected override void OnCreate() =>
        (game, initialPosition) = (Object.FindAbove<Minigame_T1_3>()!, Object.LocalPosition);

    // Heading left would turn the picture on its back.
    protected override void OnLateUpdate() =>
        Image.Object.LocalScale = new Vector2(1, Maths.Direction(Object.LocalRotation).X < 0 ? -1 : 1);
}
