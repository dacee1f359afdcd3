/*
 * Assembles the still part of the map as one tree: sea, ship, quay, areas, sills and walls. Build
 * hands the ship and the quay to BuildGround, which makes the hull's edge and then a surface,
 * while areas go straight to BuildSurface, which also places their decorations and furniture. What
 * covers what is decided by the Tier and order given to a renderer through ShipArt.On, so pieces
 * may be added in whatever sequence reads best. The StillScenery component gets the tiers from
 * HullSide to StillFurniture; sea and foam lie before that range because they move.
 */
namespace Vantorel.Battle.Map;

/// <summary>Builds what only stands there: the sea, the hull, the quay, floors, walls and furniture.</summary>
internal static class SceneryBuilder
{
    private const float WallTopWidth = 0.52f;
    private const float InkWidth = 0.06f;
    /// <summary>
    /// The rim's two strokes lie on the same edge: ink 0.26 + 0.06 = 0.32 wide, then paper 0.26 -
    /// 0.06 = 0.20 over it, which leaves 0.06 of ink on either side.
    /// </summary>
    private const float RimWidth = 0.26f;
    private const float SillWidth = 0.12f;

    private static readonly Color WallTopColor = Color.Hex("#2f4760");
    private static readonly Color SillColor = Color.Hex("#b8923c");

    /// <summary>
    /// The ship's ground is given the outlines of the areas as holes, since their floors cover it
    /// there; the quay has nothing laid over it and gets none.
    /// </summary>
    public static SceneObject Build(MapPlan plan, Wall[] walls) => new SceneObject("scenery",
        SeaBuilder.Build(plan),
        BuildGround(plan.Ship, [.. plan.Areas.Select(area => area.Outline)]),
        BuildGround(plan.Quay, []),
        new SceneObject("areas", [.. plan.Areas.Select(area => BuildSurface(area, Tier.Floor, []))]),
        new SceneObject("sills").With([.. plan.Rooms.SelectMany(room => BuildSills(room, plan, walls))]),
        new SceneObject("walls", [.. walls.Select(wall => BuildWall(wall, walls))]))
        .With(new StillScenery
        {
            FirstLayer = SortingLayers.Floor + (int)Tier.HullSide,
            LastLayer = SortingLayers.Floor + (int)Tier.StillFurniture,
        });

    /// <summary>A brass strip across each of a room's openings, where two floors meet.</summary>
    private static IEnumerable<Renderer> BuildSills(RoomPlan room, MapPlan plan, Wall[] walls) => Outline
        .EdgesWithout(room.Outline, walls.Select(wall => wall.Foot).Concat(Outline.Edges(plan.Ship.Outline)))
        .SelectMany(opening => new[]
        {
            ShipArt.Line(opening, ShipArt.Ink, SillWidth + InkWidth).On(Tier.Floor, 1),
            ShipArt.Line(opening, SillColor, SillWidth).On(Tier.Floor, 2),
        });

    // The holes spare the graphics card a whole screen of planks that the rooms would paint over.
    private static SceneObject BuildSurface(SurfacePlan plan, Tier tier, Vector2[][] holes)
    {
        var tiles = ShipArt.Load($"floors/{plan.Tiles}");
        return new SceneObject(plan.Name)
            .With(new PolygonRenderer { Points = plan.Outline, Holes = holes, Pattern = tiles }.On(tier))
            .Adopt([.. plan.Decorations.Select(PropBuilder.Decoration)])
            .Adopt([.. plan.Furniture.Select(PropBuilder.Furniture)]);
    }

    /// <summary>
    /// The plan's outline serves three uses here: the looped collider, the strips and lines along
    /// its edges, and the ground itself. Without a railing the rim shrinks to a plain ink line of
    /// 0.06.
    /// </summary>
    private static SceneObject BuildGround(GroundPlan plan, Vector2[][] holes)
    {
        var hull = new SceneObject("hull") { Layer = MapLayers.Hull };
        hull.Add(new ChainCollider { Points = plan.Outline, Loop = true });
        var rimWidth = plan.Railing is null ? InkWidth : RimWidth + InkWidth;
        foreach (var edge in Outline.Edges(plan.Outline))
        {
            hull.Add(ShipArt.Line(edge, ShipArt.Ink, rimWidth).On(Tier.Rim));
            if (edge.IsNear)
            {
                // A top of 0 hangs the picture down from the edge, so a near edge shows the hull's
                // side below the deck.
                var side = ShipArt.Load($"walls/{plan.Side}");
                hull.Add(new StripRenderer { Edge = edge, Picture = side, Top = 0 }.On(Tier.HullSide));
            }

            if (plan.Railing is not null)
            {
                // A top equal to the picture's height stands the railing on the edge instead. The
                // near one is drawn after the furniture and covers what is behind it; the far one
                // comes before floors and walls.
                var railing = ShipArt.Load($"walls/{plan.Railing}");
                hull.Add(ShipArt.Line(edge, ShipArt.Paper, RimWidth - InkWidth).On(Tier.Rim, 1));
                hull.Add(new StripRenderer { Edge = edge, Picture = railing, Top = railing.WorldSize.Y }
                    .On(edge.IsNear ? Tier.NearRailing : Tier.FarRailing));
            }
        }

        return BuildSurface(plan, Tier.Ground, holes).Adopt(hull);
    }

    private static SceneObject BuildWall(Wall wall, Wall[] all)
    {
        Vector2[] foot = [wall.Foot.From, wall.Foot.To];
        // Shade and top are the same band in two widths, so 0.06 of ink shows beyond the colour.
        // They need separate tiers: with every shade drawn before every top, one wall's ink can't
        // cross its neighbour's top at a corner.
        var built = new SceneObject("wall") { Layer = MapLayers.Obstacle }.With(
            new ChainCollider { Points = foot },
            new ShadowCaster { Points = foot, Closed = false, FaceHeight = Wall.Height + WallTopWidth },
            BuildTop(wall, all, ShipArt.Ink, WallTopWidth + InkWidth).On(Tier.WallShade),
            BuildTop(wall, all, WallTopColor, WallTopWidth).On(Tier.WallTop),
            ShipArt.Line(wall.Top, ShipArt.Ink, InkWidth).On(Tier.WallLine));
        if (wall.Foot.IsFar)
        {
            // Walls that aren't far show no face, only their top. A far wall's face fills the
            // height between foot and top line, and an ink line closes it at both ends.
            var face = ShipArt.Load($"walls/{wall.Area.Walls}");
            built.Add(new StripRenderer { Edge = wall.Foot, Picture = face, Top = Wall.Height }.On(Tier.WallFace));
            built.Add(ShipArt.Line(new(wall.Foot.From, wall.Top.From), ShipArt.Ink, InkWidth).On(Tier.WallLine));
            built.Add(ShipArt.Line(new(wall.Foot.To, wall.Top.To), ShipArt.Ink, InkWidth).On(Tier.WallLine));
        }

        return built;
    }

    /// <summary>A band outside the wall's top line, run on at each end as far as the corner needs.</summary>
    private static PolygonRenderer BuildTop(Wall wall, Wall[] all, Color color, float width)
    {
        var along = wall.Foot.Direction * width;
        // This is the direction turned a quarter clockwise, so outlines must run anticlockwise for
        // it to point out of the room: a wall running right along the near side, (1, 0), gets a
        // band reaching down.
        var outward = new Vector2(along.Y, -along.X);
        // Neighbours are found by exactly equal end points, and an end without one, as at an
        // opening, is not run on. A left turn of 90 degrees has cross 1 and dot 0, so Mitre gives
        // 1 and both bands run on by their full width to fill the corner; a right turn has a
        // negative cross and gives 0.
        var from = wall.Top.From - along * Mitre(Array.Find(all, other => other.Foot.To == wall.Foot.From), wall);
        var to = wall.Top.To + along * Mitre(wall, Array.Find(all, other => other.Foot.From == wall.Foot.To));
        return new PolygonRenderer { Points = [from, from + outward, to + outward, to], Fill = color };
    }

    /// <summary>The tangent of half the turn from one wall to the next, where they bend round the inside.</summary>
    private static float Mitre(Wall? first, Wall? second) =>
        (first?.Foot.Direction, second?.Foot.Direction) is ({ } before, { } after)
            ? MathF.Max(0, Vector2.Cross(before, after) / (1 + Vector2.Dot(before, after)))
            : 0;
}
