/*
 * On each update it gathers the targets' positions and drawn bounds into one padded box, centres
 * its object on it and sizes that object's camera to hold it.
 */
namespace Vantorel.Battle.Map;

/// <summary>Keeps some objects just within the view of its object's camera.</summary>
public sealed class TrackTargets : Component
{
    public required SceneObject[] Targets { get; init; }

    public float BoundingBoxPadding { get; init; } = 2;

    protected override void OnUpdate()
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var target in Targets)
        {
            var drawn = (target.Find<Renderer>()?.Bounds ?? default).Transformed(target.WorldMatrix);
            min = Vector2.Min(min, Vector2.Min(target.Position, drawn.Min));
            max = Vector2.Max(max, Vector2.Max(target.Position, drawn.Max));
        }

        var frame = Box.Between(min, max).Grown(BoundingBoxPadding);
        var camera = Object.Get<Camera>();
        Object.Position = frame.Centre;
        // Size is half the view's height: a frame 16 wide and 6 high at aspect 2 gives max(8, 6) /
        // 2 = 4.
        camera.Size = MathF.Max(frame.Width / camera.Aspect, frame.Height) / 2;
    }
}
