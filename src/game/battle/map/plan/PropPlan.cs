namespace Vantorel.Battle.Map;

/// <summary>One picture on the map.</summary>
public record PropPlan
{
    /// <summary>A picture of "ship/".</summary>
    public required string Picture { get; init; }

    /// <summary>The middle of its lower edge; with a <see cref="Lift"/>, the foot of the wall below it.</summary>
    public required Vector2 At { get; init; }

    /// <summary>How high it hangs on a wall. What hangs is in nobody's way.</summary>
    public float Lift { get; init; }

    public float Scale { get; init; } = 1;

    public bool Flipped { get; init; }

    public PropMotion Motion { get; init; }

    /// <summary>A spot on it is offered within an oval rather than a box.</summary>
    public bool Round { get; init; }
}
