/*
 * Finds, once per update, which triggers and solid colliders overlap, and tells the listeners on
 * both objects what changed. Update swaps the two lists, refills now through FindOverlaps, then
 * calls Report twice with the lists in opposite roles. Overlaps are tested here because trigger
 * fixtures collide with no category, so the simulation makes no contacts for them.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Vantorel.Engine;

/// <summary>
/// Compares each step's overlaps with those of the step before, and reports the difference: exits first.
/// </summary>
internal sealed class TriggerWatch
{
    private List<(Collider Trigger, Collider Solid)> before = [];
    private List<(Collider Trigger, Collider Solid)> now = [];

    public void Update(PhysicsSpace space, List<ColliderLink> links)
    {
        (before, now) = (now, before);
        // After the swap this is the list from two updates ago, emptied for reuse.
        now.Clear();
        foreach (var link in links)
        {
            // The search starts only from colliders with a live body, so two pieces of scenery are
            // never compared.
            if (link.Body is { IsLive: true })
            {
                foreach (var fixture in link.Fixtures)
                    FindOverlaps(space, fixture);
            }
        }

        Report(before, now, static (listener, other) => listener.OnTriggerExit(other));
        Report(now, before, static (listener, other) => listener.OnTriggerEnter(other));
    }

    private static void Report(
        List<(Collider Trigger, Collider Solid)> pairs,
        List<(Collider, Collider)> except,
        Action<ITriggerListener, Collider> tell)
    {
        foreach (var pair in pairs)
        {
            if (!except.Contains(pair))
            {
                pair.Trigger.Object.Tell(pair.Solid, tell);
                pair.Solid.Object.Tell(pair.Trigger, tell);
            }
        }
    }

    private void FindOverlaps(PhysicsSpace space, Fixture fixture)
    {
        var own = PhysicsSpace.LinkOf(fixture).Collider;
        var meets = Physics.LayersMeeting(own.Object.Layer);
        var place = fixture.Body.GetTransform();
        fixture.Shape.ComputeAABB(out var bounds, ref place, 0);
        foreach (var near in space.Near(bounds))
        {
            var other = PhysicsSpace.LinkOf(near).Collider;
            if (other.IsTrigger == own.IsTrigger || near.Body == fixture.Body
                || !Layers.Contains(meets, other.Object.Layer))
            {
                continue;
            }

            // The trigger goes first whichever side the search began from, so an overlap reached
            // from both sides counts as one pair.
            var pair = own.IsTrigger ? (own, other) : (other, own);
            var otherPlace = near.Body.GetTransform();
            if (!now.Contains(pair)
                && Collision.TestOverlap(fixture.Shape, 0, near.Shape, 0, ref place, ref otherPlace))
            {
                now.Add(pair);
            }
        }
    }
}
