namespace Vantorel.Engine;

/// <summary>Something that shines from its object's position in every direction, until it meets a wall.</summary>
public abstract class Light : Component
{
    private readonly Horizon horizon = new();
    private readonly List<ShadowEdge> walls = [];

    public bool CastsShadows { get; set; } = true;

    internal static List<Light> Live { get; } = [];

    /// <summary>Where it stood when it was last traced.</summary>
    internal Vector2 Origin { get; private set; }

    internal Box Area => Box.Around(Origin, new Vector2(2 * Falloff.Outer));

    internal List<ShadowEdge> Walls => walls;

    /// <summary>The distances at which the light starts to fade and is gone.</summary>
    private protected abstract (float Inner, float Outer) Falloff { get; }

    internal static void TraceAll()
    {
        foreach (var light in Live)
            light.Trace();
    }

    /// <summary>The share of the light that falls on a point of the floor.</summary>
    internal float OnFloor(Vector2 point) => Reaching(point, 1);

    /// <summary>The same for something upright, which is in full light as long as half the lamp is in sight.</summary>
    internal float OnUpright(Vector2 foot) => Reaching(foot, 2);

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    private float Reaching(Vector2 point, float gain)
    {
        var (inner, outer) = Falloff;
        var offset = point - Origin;
        var distance = offset.Length();
        if (distance >= outer)
            return 0;

        var left = distance <= inner ? 1 : (outer - distance) / (outer - inner);
        return left * left * (3 - 2 * left) * MathF.Min(1, gain * horizon.Openness(offset, distance));
    }

    private void Trace()
    {
        Origin = Object.Position;
        walls.Clear();
        if (CastsShadows)
            ShadowCaster.Gather(Area, walls);

        horizon.Clear();
        foreach (var wall in walls)
            horizon.Block(wall.From - Origin, wall.To - Origin);
    }
}
