namespace Vantorel.Tests.Battle;

/// <summary>Where a sailor can get to among the colliders on stage, and how far it is, found on a fine grid.</summary>
internal sealed class WalkingGrid(int solidLayers, Box limits, float cell = 0.25f)
{
    private const float BodyRadius = 0.3f;

    private static readonly Vector2[] Directions =
        [new(1, 0), new(1, 1), new(0, 1), new(-1, 1), new(-1, 0), new(-1, -1), new(0, -1), new(1, -1)];

    private readonly Dictionary<Vector2, bool> free = [];

    /// <summary>Whether a body fits there without touching anything.</summary>
    public bool Fits(Vector2 point)
    {
        if (!free.TryGetValue(point, out var fits))
        {
            free[point] = fits = Physics.OverlapPoint(point, solidLayers).Count == 0 && Directions.All(direction =>
                Physics.Raycast(point, point + BodyRadius * Vector2.Normalize(direction), solidLayers) is null);
        }

        return fits;
    }

    /// <summary>The shortest walk to each point that can be reached. Walking off the limits fails.</summary>
    public Dictionary<Vector2, float> DistancesFrom(params IEnumerable<Vector2> starts)
    {
        var distances = new Dictionary<Vector2, float>();
        var frontier = new PriorityQueue<Vector2, float>(starts.Select(start => (Snap(start), 0f)));
        while (frontier.TryDequeue(out var point, out var distance))
        {
            if (!distances.TryAdd(point, distance))
                continue;

            if (!limits.Contains(point))
                throw new InvalidOperationException($"There is a leak: {point} can be reached.");

            foreach (var direction in Directions)
            {
                var next = Snap(point + direction * cell);
                if (!distances.ContainsKey(next) && Fits(next))
                    frontier.Enqueue(next, distance + direction.Length() * cell);
            }
        }

        return distances;
    }

    /// <summary>A short way from one point to another, cell by cell; fails when there is none.</summary>
    public Vector2[] Route(Vector2 from, Vector2 to)
    {
        // Searched from the goal, so that each cell can name the next.
        var onward = new Dictionary<Vector2, Vector2>();
        var frontier = new PriorityQueue<(Vector2 Point, Vector2 Next, float Length), float>([((Snap(to), to, 0), 0)]);
        while (frontier.TryDequeue(out var step, out _))
        {
            if (!onward.TryAdd(step.Point, step.Next))
                continue;

            if (Vector2.Distance(step.Point, from) < 2 * cell)
            {
                List<Vector2> route = [step.Point];
                while (route[^1] != to)
                    route.Add(onward[route[^1]]);

                return [.. route];
            }

            foreach (var direction in Directions)
            {
                var (point, length) = (Snap(step.Point + direction * cell), step.Length + direction.Length() * cell);
                if (!onward.ContainsKey(point) && limits.Contains(point) && Fits(point))
                    frontier.Enqueue((point, step.Point, length), length + Vector2.Distance(point, from));
            }
        }

        throw new InvalidOperationException($"There is no way from {from} to {to}.");
    }

    public Vector2 Snap(Vector2 point) => Vector2.Round(point / cell) * cell;
}
