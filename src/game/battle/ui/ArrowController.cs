namespace Vantorel.Battle.UI;

/// <summary>Points from one thing on the map at another, and stays on the screen while it does.</summary>
public sealed class ArrowController : Component
{
    public SceneObject? Start { get; set; }
    public SceneObject? End { get; set; }

    /// <summary>How far the arrow keeps from the target or the edge, or from the source when it sticks to it.</summary>
    public float DistanceOffset { get; set; }

    /// <summary>Nearer to its target than this the arrow shrinks; 0 for never.</summary>
    public float DistanceScaleDown { get; init; }

    /// <summary>The scale below which it vanishes.</summary>
    public float ScaleThreshold { get; init; } = 0.3f;

    /// <summary>Whether the arrow is part of the interface rather than of the world.</summary>
    public bool InUI { get; init; } = true;

    public bool StickToSource { get; init; }

    /// <summary>The name of the sailor at the source, which an arrow that sticks to it steps out beyond.</summary>
    public CharacterUI? Name { get; set; }

    /// <summary>From the source to the target.</summary>
    public Vector2 Way => End!.Position - Start!.Position;

    protected override void OnLateUpdate()
    {
        if (!Start.Exists() || !End.Exists() || Camera.Main is not { } camera)
            return;

        var (source, way) = (Start.Position, Way);
        var (direction, distance) = (way.Normalized(), way.Length());
        var reach = StickToSource
            ? DistanceOffset
            : MathF.Min(distance, DistanceToEdge(camera.View, source, direction)) - DistanceOffset;
        var place = source + direction * reach;
        Object.Position = InUI ? camera.WorldToScreen(place) : place;
        Object.LocalRotation = way.Angle();

        if (DistanceScaleDown > 0)
        {
            var scale = Maths.Clamp01(distance / DistanceScaleDown);
            Object.LocalScale = new Vector2(scale < ScaleThreshold ? 0 : scale);
        }

        if (InUI && StickToSource && Name.Exists() && Name.NameBox(camera) is { } name)
            Object.Position = ClearOf(name, Object.Position, direction);
    }

    /// <summary>Moves on along the way until the arrow's round no longer reaches into the box.</summary>
    private Vector2 ClearOf(Box box, Vector2 place, Vector2 direction)
    {
        var reach = box.Grown(Rect.Width * Object.LocalScale.X / 2);
        return reach.Contains(place) ? place + direction * DistanceToEdge(reach, place, direction) : place;
    }

    private static float DistanceToEdge(Box view, Vector2 from, Vector2 direction) => MathF.Min(
        Crossing((direction.X < 0 ? view.X : view.Right) - from.X, direction.X),
        Crossing((direction.Y < 0 ? view.Y : view.Top) - from.Y, direction.Y));

    private static float Crossing(float gap, float speed) => speed == 0 ? float.PositiveInfinity : gap / speed;
}
