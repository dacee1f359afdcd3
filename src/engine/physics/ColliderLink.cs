using nkast.Aether.Physics2D.Dynamics;
using SimulatedBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Vantorel.Engine;

/// <summary>Keeps the library's fixtures for one live collider in line with its object.</summary>
internal sealed class ColliderLink(PhysicsSpace space, Collider collider)
{
    /// <summary>An object that is scaled almost to nothing, as a panel is while it opens, has no shape.</summary>
    private const float SmallestScale = 0.05f;

    private Matrix3x2 placement;
    private SimulatedBody? holder;
    private (int Layer, int Meets) filter;
    private bool reshaped = true;

    public Collider Collider => collider;

    /// <summary>Whether the object has moved or changed its layer since the link was last refreshed.</summary>
    public bool IsDue { get; private set; }

    public Body? Body { get; } = collider.Object.FindAbove<Body>();

    public List<Fixture> Fixtures { get; } = [];

    public void Reshape()
    {
        reshaped = true;
        space.MarkChanged();
    }

    public void Remove()
    {
        RemoveFixtures();
        collider.Object.Unwatch(this);
        space.Remove(this);
    }

    public void MarkMoved()
    {
        if (!IsDue)
        {
            IsDue = true;
            space.MarkMoved(this);
        }
    }

    public void Refresh()
    {
        IsDue = false;
        var node = collider.Object;
        var (nowHolder, nowPlacement) = (Body?.Simulated ?? space.Scenery, node.WorldMatrix);
        if (nowHolder != space.Scenery)
            nowPlacement.Translation -= Body!.Object.Position;

        var nowFilter = (node.Layer, Physics.LayersMeeting(node.Layer));
        if (reshaped || nowHolder != holder || nowFilter != filter || Differs(nowPlacement))
        {
            RemoveFixtures();
            (reshaped, holder, placement, filter) = (false, nowHolder, nowPlacement, nowFilter);
            AddFixtures();
        }
    }

    private bool Differs(in Matrix3x2 other) =>
        (other.M11, other.M12, other.M21, other.M22) != (placement.M11, placement.M12, placement.M21, placement.M22) ||
        Vector2.Distance(other.Translation, placement.Translation) > PhysicsSpace.Tolerance * space.UnitsPerMetre;

    private void AddFixtures()
    {
        if (MathF.Abs(placement.GetDeterminant()) < SmallestScale * SmallestScale)
            return;

        var matrix = Matrix3x2.CreateTranslation(collider.Offset) * placement
            * Matrix3x2.CreateScale(1 / space.UnitsPerMetre);
        foreach (var shape in collider.Shapes(matrix))
        {
            var fixture = holder!.CreateFixture(shape);
            (fixture.Tag, fixture.Friction) = (this, 0);
            fixture.CollisionCategories = (Category)(1 << filter.Layer);
            fixture.CollidesWith = collider.IsTrigger ? Category.None : (Category)filter.Meets;
            Fixtures.Add(fixture);
        }
    }

    private void RemoveFixtures()
    {
        // A body that has left the simulation took its fixtures along.
        if (holder?.World is not null)
            Fixtures.ForEach(holder.Remove);

        Fixtures.Clear();
    }
}
