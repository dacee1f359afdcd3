namespace Vantorel.Engine;

/// <summary>
/// Moves its object through space under gravity and the forces put on it. It neither turns nor collides.
/// </summary>
public sealed class SolidBody : Component
{
    private Vector3 pendingForce;

    public float Mass { get; set; } = 1;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public Vector3 Velocity { get; set; }

    /// <summary>Pushes it for the length of the next physics step.</summary>
    public void AddForce(Vector3 force) => pendingForce += force;

    protected override void OnPhysicsStep()
    {
        Velocity += (Gravity + pendingForce / Mass) * Clock.PhysicsStep;
        pendingForce = Vector3.Zero;
        Object.Position3 += Velocity * Clock.PhysicsStep;
    }
}
