using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SimulatedBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Vantorel.Engine;

/// <summary>One simulation without gravity, and the bodies and colliders in it.</summary>
internal sealed class PhysicsSpace
{
    /// <summary>In metres: less than this is rounding, not movement.</summary>
    public const float Tolerance = 1e-4f;

    private readonly List<Body> bodies = [];
    private readonly List<ColliderLink> links = [];
    private readonly List<ColliderLink> moved = [];
    private readonly Queue<(Collider A, Collider B)> collisions = [];
    private readonly List<Fixture> found = [];
    private readonly QueryReportFixtureDelegate collect;
    private readonly TriggerWatch triggers = new();
    private readonly World world = new(Vector2.Zero.ToAether());
    private int refreshedAt = -1;
    private bool changed = true;

    public PhysicsSpace(float unitsPerMetre)
    {
        UnitsPerMetre = unitsPerMetre;
        Scenery = world.CreateBody();
        collect = fixture =>
        {
            found.Add(fixture);
            return true;
        };
        world.ContactManager.BeginContact = contact =>
        {
            collisions.Enqueue((LinkOf(contact.FixtureA).Collider, LinkOf(contact.FixtureB).Collider));
            return true;
        };
    }

    public float UnitsPerMetre { get; }

    /// <summary>Carries every collider that has no body.</summary>
    public SimulatedBody Scenery { get; }

    public static ColliderLink LinkOf(Fixture fixture) => (ColliderLink)fixture.Tag;

    public ColliderLink Add(Collider collider)
    {
        var link = new ColliderLink(this, collider);
        links.Add(link);
        collider.Object.Watch(link);
        MarkChanged();
        return link;
    }

    public void Remove(ColliderLink link)
    {
        links.Remove(link);
        moved.Remove(link);
    }

    public SimulatedBody Add(Body body)
    {
        var simulated = world.CreateBody((body.Object.Position / UnitsPerMetre).ToAether(), 0, BodyType.Dynamic);
        (simulated.FixedRotation, simulated.SleepingAllowed) = (true, false);
        bodies.Add(body);
        MarkChanged();
        return simulated;
    }

    public void Remove(Body body)
    {
        bodies.Remove(body);
        world.Remove(body.Simulated);
        MarkChanged();
    }

    /// <summary>Has every collider looked at again, and not only those that moved.</summary>
    public void MarkChanged() => (changed, refreshedAt) = (true, -1);

    public void MarkMoved(ColliderLink link) => moved.Add(link);

    public void Step()
    {
        if (bodies.Count > 0)
        {
            Refresh();
            bodies.ForEach(static body => body.BeforeStep());
            world.Step(Clock.PhysicsStep);
            bodies.ForEach(static body => body.AfterStep());
        }

        triggers.Update(this, links);
        while (collisions.TryDequeue(out var pair))
        {
            pair.A.Object.Tell<ICollisionListener, Collider>(
                pair.B, static (listener, other) => listener.OnCollisionEnter(other));
            pair.B.Object.Tell<ICollisionListener, Collider>(
                pair.A, static (listener, other) => listener.OnCollisionEnter(other));
        }
    }

    public void ShowBodies(float shareOfStep)
    {
        foreach (var body in bodies)
        {
            if (body.Interpolate)
                body.Show(shareOfStep);
        }
    }

    /// <summary>The fixtures whose bounds meet a box of metres. The list is good until the next call.</summary>
    public List<Fixture> Near(AABB box)
    {
        found.Clear();
        world.QueryAABB(collect, ref box);
        return found;
    }

    /// <summary>Queries see objects where they stood at the frame's first query or physics step.</summary>
    public void RefreshOncePerFrame()
    {
        if (refreshedAt != Clock.Frame)
            Refresh();
    }

    private void Refresh()
    {
        refreshedAt = Clock.Frame;
        bodies.ForEach(static body => body.FollowTeleport());

        // Most colliders are scenery that never moves, and there are hundreds of them.
        var due = changed ? links : moved;
        for (var index = 0; index < due.Count; index++)
            Stage.Guard(due[index], static link => link.Refresh());

        changed = false;
        moved.Clear();
    }
}
