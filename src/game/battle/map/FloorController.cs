namespace Vantorel.Battle.Map;

/// <summary>An area of floor, and what footsteps sound like on it.</summary>
public sealed class FloorController : Component
{
    public required FloorType FloorType { get; init; }

    public static FloorType At(Vector2 point) =>
        Physics.OverlapPoint(point, 1 << MapLayers.Floor) is [.., var area]
            ? area.Object.Get<FloorController>().FloorType
            : FloorType.Concrete;
}
