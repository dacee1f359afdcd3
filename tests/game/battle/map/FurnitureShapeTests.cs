using Vantorel.Battle.Map;
using Vantorel.Battle.Player;

namespace Vantorel.Tests.Battle;

/// <summary>
/// Sweeps the whole ship and the quay for places where what stops a sailor is not what the pictures show. A piece covers
/// what it draws and the floor between two of its drawn parts, across or up, as between two legs; a shadow is floor.
/// </summary>
public sealed class FurnitureShapeTests : StageTest
{
    private const float Radius = CharacterLayout.Radius;

    /// <summary>What a player sees at a glance: about a tenth of a sailor's height.</summary>
    private const float Tolerance = 0.15f;

    private const float Spacing = 0.1f;
    private const float Pressing = 0.3f;
    private const float Stillness = 0.001f;
    private const int Batch = 1000;

    private static readonly Vector2[] Keys =
        [new(1, 0), new(1, 1), new(0, 1), new(-1, 1), new(-1, 0), new(-1, -1), new(0, -1), new(1, -1)];

    private readonly BuiltMap map = MapBuilder.Build(MapPlan.Load());
    private readonly List<Piece> pieces;
    private readonly HashSet<Vector2> reached;
    private readonly WalkingGrid grid;

    public FurnitureShapeTests()
    {
        Scenes.Add(map.Root);
        Frames();
        var limits = Outline.Bounds([.. map.Plan.Ship.Outline, .. map.Plan.Quay.Outline]).Grown(1);
        grid = new WalkingGrid(MapLayers.Solid, limits);
        reached = [.. grid.DistancesFrom(map.Plan.MapSpawns[0], map.Plan.LobbySpawns[0]).Keys];
        pieces =
        [
            .. map.Root.FindBelow<PolygonCollider>()
                .Where(solid => solid.Object.Layer == MapLayers.Furniture && !solid.IsTrigger)
                .GroupBy(solid => solid.Object)
                .Select(Piece.Of),
        ];
    }

    [Fact]
    public void A_sailor_is_held_only_by_what_is_drawn_and_never_stands_inside_a_piece()
    {
        var faults = new List<string>();
        foreach (var piece in pieces)
        {
            Report(piece, "holds a sailor off its picture", HeldOff(piece));
            Report(piece, "lets a sailor stand inside its picture", StoodInside(piece));
        }

        foreach (var (piece, places) in Pockets())
            Report(piece, "holds a sailor in a pocket of free floor", places);

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Report(Piece piece, string fault, IEnumerable<(Vector2 At, float By)> places)
        {
            if (places.ToList() is { Count: > 0 } found)
            {
                var (at, by) = found.MaxBy(place => place.By);
                faults.Add($"The {piece.Name} at {piece.At} {fault}: by {by:0.00} at {at}, and {found.Count - 1} more.");
            }
        }
    }

    /// <summary>A sailor pressed against a solid where nothing of its piece is drawn within the tolerance.</summary>
    private IEnumerable<(Vector2 At, float By)> HeldOff(Piece piece) =>
        from contact in piece.Rim()
        let feet = contact.Point + contact.Outward * (Radius + 0.02f)
        where Fits(feet)
        let gap = piece.DistanceToDrawing(contact.Point, 2 * Radius)
        where gap > Tolerance
        select (feet, gap);

    /// <summary>A sailor's feet over a piece's drawing, farther in than the tolerance.</summary>
    private IEnumerable<(Vector2 At, float By)> StoodInside(Piece piece)
    {
        for (var x = piece.Frame.X; x < piece.Frame.Right; x += Spacing / 2)
        {
            for (var y = piece.Frame.Y; y < piece.Frame.Top; y += Spacing / 2)
            {
                var feet = new Vector2(x, y);
                if (piece.DepthIn(feet, Tolerance) >= Tolerance && Fits(feet))
                    yield return (feet, piece.DepthIn(feet, 2 * Radius));
            }
        }
    }

    /// <summary>
    /// Sailors who stand against a piece and hold each key that presses them into it. One who goes nowhere, where the
    /// picture shows free floor a step ahead, is in a pocket. They walk in batches, spread out so that few of one batch
    /// stand near each other, as the physics would pair up those that do.
    /// </summary>
    private IEnumerable<(Piece Piece, IEnumerable<(Vector2 At, float By)> Places)> Pockets()
    {
        CharacterLayers.SetUpPhysics();
        var walkers = (
            from piece in pieces
            from contact in piece.Rim()
            let feet = contact.Point + contact.Outward * (Radius + 0.02f)
            where Fits(feet)
            from key in Keys
            let heading = Vector2.Normalize(key)
            where Vector2.Dot(heading, contact.Outward) < -0.5f
            select (Piece: piece, From: feet, Heading: heading)).ToList();
        var batches = walkers.Count / Batch + 1;
        // A step ahead is where the front of the feet was: on the drawing, when a piece holds them.
        var held = Enumerable.Range(0, batches)
            .SelectMany(batch => Walk([.. walkers.Where((_, i) => i % batches == batch)]))
            .Select(walker => (walker.Piece, walker.At, Ahead: walker.At + walker.Heading * Radius))
            .Where(walker => IsRoomAt(walker.Ahead));
        return held.GroupBy(walker => walker.Piece, walker => (walker.At, Room(walker.Ahead)))
            .Select(group => (group.Key, group.AsEnumerable()));
    }

    /// <summary>Where the sailors who go nowhere in the end stand.</summary>
    private static IEnumerable<(Piece Piece, Vector2 At, Vector2 Heading)> Walk(
        (Piece Piece, Vector2 From, Vector2 Heading)[] walkers)
    {
        var sailors = walkers.Select(walker => Scenes.Add(new SceneObject("sailor") { Layer = CharacterLayers.Living }
            .MovedTo(walker.From).With(new Body(), new CircleCollider { Radius = Radius }))).ToArray();
        var before = new Vector2[sailors.Length];
        for (var frame = 0; frame < Pressing * 60; frame++)
        {
            for (var i = 0; i < sailors.Length; i++)
            {
                before[i] = sailors[i].Position;
                sailors[i].Get<Body>().Velocity = walkers[i].Heading * PlayerController.WalkingSpeed;
            }

            Frames();
        }

        var held = Enumerable.Range(0, sailors.Length)
            .Where(i => Vector2.Distance(sailors[i].Position, before[i]) < Stillness)
            .Select(i => (walkers[i].Piece, sailors[i].Position, walkers[i].Heading))
            .ToList();
        Array.ForEach(sailors, sailor => sailor.DestroyNow());
        return held;
    }

    /// <summary>Whether the picture shows free floor around a point, farther than the tolerance from anything.</summary>
    private bool IsRoomAt(Vector2 feet) =>
        Room(feet) > Tolerance && IsClear(feet, Tolerance, MapLayers.Solid & ~(1 << MapLayers.Furniture));

    /// <summary>How far the nearest piece's drawing is, up to a sailor's width.</summary>
    private float Room(Vector2 feet) => pieces.Min(piece => piece.DistanceToDrawing(feet, 2 * Radius));

    /// <summary>Whether a sailor could stand there: on a floor that can be walked to, touching nothing.</summary>
    private bool Fits(Vector2 point) =>
        IsReached(point) && Physics.OverlapPoint(point, 1 << MapLayers.Floor).Count > 0
        && IsClear(point, Radius, MapLayers.Solid);

    private static bool IsClear(Vector2 point, float radius, int layers) =>
        Physics.OverlapPoint(point, layers).Count == 0 && Enumerable.Range(0, 16).All(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 16);
            return Physics.Raycast(point, point + radius * new Vector2(cos, sin), layers) is null;
        });

    private bool IsReached(Vector2 point)
    {
        var cell = grid.Snap(point);
        return Keys.Append(Vector2.Zero).Any(key => reached.Contains(grid.Snap(cell + key * 0.25f)));
    }

    /// <summary>A piece's drawing, rastered in world units, and its solid outlines.</summary>
    private sealed class Piece
    {
        private const float Scale = 0.5f;

        private int width;
        private int height;
        private bool[,] cover = new bool[0, 0];

        public required string Name { get; init; }

        public required Vector2 At { get; init; }

        public required Vector2[][] Solids { get; init; }

        public required Box Frame { get; init; }

        public static Piece Of(IGrouping<SceneObject, PolygonCollider> solids)
        {
            var sprite = solids.Key.Children[0].Get<SpriteRenderer>();
            var cover = Footprint.Cover(sprite.Picture!, Scale, sprite.FlipX);
            var (width, height) = (cover.GetLength(0), cover.GetLength(1));

            var frame = sprite.Bounds.Transformed(sprite.Object.WorldMatrix);
            return new Piece
            {
                Name = solids.Key.Name,
                At = new Vector2(frame.Centre.X, frame.Y),
                Solids = [.. solids.Select(solid => solid.Points.Select(solids.Key.ToWorld).ToArray())],
                Frame = frame,
                width = width,
                height = height,
                cover = cover,
            };
        }

        /// <summary>Points along the solids' outlines, each with the way out.</summary>
        public IEnumerable<(Vector2 Point, Vector2 Outward)> Rim() =>
            from solid in Solids
            from edge in Outline.Edges(solid)
            let outward = new Vector2(edge.Direction.Y, -edge.Direction.X)
            from step in Enumerable.Range(0, (int)MathF.Ceiling(edge.Length / Spacing))
            select (Vector2.Lerp(edge.From, edge.To, (step + 0.5f) / MathF.Ceiling(edge.Length / Spacing)), outward);

        public float DistanceToDrawing(Vector2 point, float limit) => Nearest(point, limit, isDrawn: true);

        public float DepthIn(Vector2 point, float limit) =>
            IsDrawn(Cell(point)) ? Nearest(point, limit, isDrawn: false) : 0;

        private float Nearest(Vector2 point, float limit, bool isDrawn)
        {
            if (!Frame.Grown(limit).Contains(point))
                return limit;

            var pixel = Frame.Size / new Vector2(width, height);
            var (centre, reach) = (Cell(point), (int)MathF.Ceiling(limit / MathF.Min(pixel.X, pixel.Y)));
            var nearest = limit;
            for (var dx = -reach; dx <= reach; dx++)
            {
                for (var dy = -reach; dy <= reach; dy++)
                {
                    if (IsDrawn((centre.X + dx, centre.Y + dy)) == isDrawn)
                        nearest = MathF.Min(nearest, new Vector2(dx * pixel.X, dy * pixel.Y).Length());
                }
            }

            return nearest;
        }

        private (int X, int Y) Cell(Vector2 point)
        {
            var local = (point - Frame.Min) / Frame.Size * new Vector2(width, height);
            return ((int)MathF.Floor(local.X), (int)MathF.Floor(local.Y));
        }

        private bool IsDrawn((int X, int Y) cell) =>
            cell.X >= 0 && cell.Y >= 0 && cell.X < width && cell.Y < height && cover[cell.X, cell.Y];
    }
}
