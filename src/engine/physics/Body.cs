using Aether = nkast.Aether.Physics2D;

namespace Vantorel.Engine;

/// <summary>
/// Lets the physics move an object, without turning it. Setting the object's position teleports the body.
/// </summary>
public sealed class Body : Component
{
    [NotCopied] private PhysicsSpace? space;
    [NotCopied] private Vector2 previous;
    [NotCopied] private Vector2 shown;
    [NotCopied] private Vector2? destination;

    /// <summary>A kinematic body pushes others and is stopped by nothing.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>The share of its speed that the body loses in a second, roughly.</summary>
    public float Damping { get; set; }

    /// <summary>Shows the object between its last two steps, so that it glides at any frame rate.</summary>
    public bool Interpolate { get; set; }

    /// <summary>In the object's units a second. Running into something changes it.</summary>
    [field: NotCopied]
    public Vector2 Velocity { get; set; }

    [field: NotCopied]
    internal Aether.Dynamics.Body? Simulated { get; private set; }

    private Vector2 Current => Simulated!.Position.ToEngine() * space!.UnitsPerMetre;

    /// <summary>Goes there with the next steps, pushing what is in the way.</summary>
    public void MovePosition(Vector2 position) => destination = position;

    internal void FollowTeleport()
    {
        if (Object.Position != shown)
        {
            previous = shown = Object.Position;
            Simulated!.Position = (shown / space!.UnitsPerMetre).ToAether();
        }
    }

    internal void BeforeStep()
    {
        previous = Current;
        var velocity = destination is { } target ? (target - previous) / Clock.PhysicsStep : Velocity;
        Simulated!.BodyType = IsKinematic ? Aether.Dynamics.BodyType.Kinematic : Aether.Dynamics.BodyType.Dynamic;
        Simulated.LinearDamping = Damping;
        Simulated.LinearVelocity = (velocity / space!.UnitsPerMetre).ToAether();
    }

    internal void AfterStep()
    {
        Velocity = destination is null ? Simulated!.LinearVelocity.ToEngine() * space!.UnitsPerMetre : Vector2.Zero;

        // The library limits how far a body goes in one step, so a far destination takes several.
        var longestStep = Aether.Settings.MaxTranslation * space!.UnitsPerMetre;
        if (Vector2.Distance(previous, destination ?? previous) <= longestStep)
            destination = null;

        if (!Interpolate)
            Show(1);
    }

    internal void Show(float shareOfStep)
    {
        FollowTeleport();
        var position = previous == Current ? previous : Vector2.Lerp(previous, Current, shareOfStep);
        if (Vector2.Distance(position, shown) > PhysicsSpace.Tolerance * space!.UnitsPerMetre)
        {
            Object.Position = position;
            shown = Object.Position;
        }
    }

    protected override void OnEnable()
    {
        space = Physics.SpaceOf(Object);
        previous = shown = Object.Position;
        Simulated = space.Add(this);
    }

    protected override void OnDisable()
    {
        space!.Remove(this);
        (Simulated, Velocity, destination) = (null, Vector2.Zero, null);
    }
}
