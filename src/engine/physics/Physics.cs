using nkast.Aether.Physics2D.Collision;

namespace Vantorel.Engine;

/// <summary>
/// Which layers meet, and questions about the world's colliders. The interface has a simulation of its own.
/// </summary>
public static class Physics
{
    private const float InterfaceUnitsPerMetre = 100;

    /// <summary>Rounding can leave a point on the seam between two pieces of one polygon outside both.</summary>
    private static readonly Vector2 SeamNudge = new(0.00013f, 0.00029f);

    private static readonly PhysicsSpace World = new(unitsPerMetre: 1);
    private static readonly PhysicsSpace Interface = new(InterfaceUnitsPerMetre);
    private static readonly int[] Ignored = new int[Layers.Count];

    /// <summary>Lets a layer collide and overlap only with the layers of a mask. At first all layers meet.</summary>
    public static void MeetOnly(int layer, int mask)
    {
        for (var other = 0; other < Layers.Count; other++)
            SetMeeting(layer, other, Layers.Contains(mask, other));
    }

    public static void SetMeeting(int a, int b, bool meet)
    {
        Ignored[a] = meet ? Ignored[a] & ~(1 << b) : Ignored[a] | 1 << b;
        Ignored[b] = meet ? Ignored[b] & ~(1 << a) : Ignored[b] | 1 << a;
        World.MarkChanged();
        Interface.MarkChanged();
    }

    /// <summary>
    /// The first solid collider on the way between two points, other than one that the way starts inside.
    /// </summary>
    public static RayHit? Raycast(Vector2 from, Vector2 to, int layerMask = Layers.All)
    {
        World.RefreshOncePerFrame();
        var ray = new RayCastInput { Point1 = from.ToAether(), Point2 = to.ToAether(), MaxFraction = 1 };
        RayHit? nearest = null;
        var bounds = new AABB(Vector2.Min(from, to).ToAether(), Vector2.Max(from, to).ToAether());
        foreach (var fixture in World.Near(bounds))
        {
            var collider = PhysicsSpace.LinkOf(fixture).Collider;
            if (!collider.IsTrigger && Layers.Contains(layerMask, collider.Object.Layer)
                && fixture.RayCast(out var hit, ref ray, 0))
            {
                ray.MaxFraction = hit.Fraction;
                nearest = new RayHit(collider, Vector2.Lerp(from, to, hit.Fraction));
            }
        }

        return nearest;
    }

    /// <summary>The colliders, solid or not, that cover a point.</summary>
    public static List<Collider> OverlapPoint(Vector2 point, int layerMask = Layers.All)
    {
        World.RefreshOncePerFrame();
        var (at, beside) = (point.ToAether(), (point + SeamNudge).ToAether());
        var colliders = new List<Collider>();
        foreach (var fixture in World.Near(new AABB(at, at)))
        {
            var collider = PhysicsSpace.LinkOf(fixture).Collider;
            if (Layers.Contains(layerMask, collider.Object.Layer) && !colliders.Contains(collider)
                && (fixture.TestPoint(ref at) || fixture.TestPoint(ref beside)))
            {
                colliders.Add(collider);
            }
        }

        return colliders;
    }

    internal static int LayersMeeting(int layer) => ~Ignored[layer];

    internal static PhysicsSpace SpaceOf(SceneObject node) =>
        node.FindAbove<InterfaceRoot>() is null ? World : Interface;

    internal static void Step()
    {
        World.Step();
        Interface.Step();
    }

    internal static void ShowBodies(float shareOfStep)
    {
        World.ShowBodies(shareOfStep);
        Interface.ShowBodies(shareOfStep);
    }
}
