namespace Vantorel.Engine;

/// <summary>An upright box in space, given by its lowest and its highest corner.</summary>
public readonly record struct Box3(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Extents => (Max - Min) / 2;

    public Box3 Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Box3 Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));
}
