/*
 * Assembles the map's static scenery from the plan and the traced walls. Ship and quay both go
 * through BuildGround, which makes a tiled surface with BuildSurface and adds a hull object
 * holding the collider, rim, side and railing. The areas use BuildSurface directly, which also
 * places their props. Sills lie on the room edges that neither a wall nor the ship's outline
 * covers. Overlap is settled by tiers, and by an order within a tier, so a changed width or tier
 * can uncover what another piece hides.
 */
namespace Vantorel.Battle.Map;

/// <summary>Builds what only stands there: the sea, the hull, the quay, floors, walls and furniture.</summary>
internal static class SceneryBuilder
{
    private const float WallTopWidth = 0.52f;
    private const float InkWidth = 0.06f;
    private const float RimWidth = 0.26f;
    /// <summary>
    /// The ink below a sill is 0.18 wide and the brass 0.12, which leaves 0.03 of ink showing on
    /// either side.
    /// </summary>
    private const float SillWidth = 0.12f;

    private static readonly Color WallTopColor = Color.Hex("#2f4760");
    private static readonly Color SillColor = Color.Hex("#b8923c");

    /// <summary>
    /// The ship's ground gets the area outlines as holes, because the area floors fill them; the
    /// quay has none.
    /// </summary>
    public static SceneObject Build(MapPlan plan, Wall[] walls) => new("scenery",
        SeaBuilder.Build(plan),
        BuildGround(plan.Ship, [.. plan.Areas.Select(area => area.Outline)]),
        BuildGround(plan.Quay, []),
        new SceneObject("areas", [.. plan.Areas.Select(area => BuildSurface(area, Tier.Floor, []))]),
        new SceneObject("sills").With([.. plan.Rooms.SelectMany(room => BuildSills(room, plan, walls))]),
        new SceneObject("walls", [.. walls.Select(BuildWall)]));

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

    private static SceneObject BuildGround(GroundPlan plan, Vector2[][] holes)
    {
        var hull = new SceneObject("hull") { Layer = MapLayers.Hull };
        hull.Add(new ChainCollider { Points = plan.Outline, Loop = true });
        // With a railing the ink is 0.32 wide and the paper line over it 0.20, so 0.06 of ink
        // stays visible on either side. Without one, only a thin ink line is drawn.
        var rimWidth = plan.Railing is null ? InkWidth : RimWidth + InkWidth;
        foreach (var edge in Outline.Edges(plan.Outline))
        {
            hull.Add(ShipArt.Line(edge, ShipArt.Ink, rimWidth).On(Tier.Rim));
            // Only near edges show the hull's side. Its Top is 0, while a railing's Top is its
            // picture's height, so that the railing stands up from the edge.
            if (edge.IsNear)
            {
                var side = ShipArt.Load($"walls/{plan.Side}");
                hull.Add(new StripRenderer { Edge = edge, Picture = side, Top = 0 }.On(Tier.HullSide));
            }

            if (plan.Railing is not null)
            {
                var railing = ShipArt.Load($"walls/{plan.Railing}");
                hull.Add(ShipArt.Line(edge, ShipArt.Paper, RimWidth - InkWidth).On(Tier.Rim, 1));
                hull.Add(new StripRenderer { Edge = edge, Picture = railing, Top = railing.WorldSize.Y }
                    .On(edge.IsNear ? Tier.NearRailing : Tier.FarRailing));
            }
        }

        return BuildSurface(plan, Tier.Ground, holes).Adopt(hull);
    }

    // The top is a broad line whose inner half the floor or the face then covers.
    private static SceneObject BuildWall(Wall wall)
    {
        // Collision and shadow follow the foot of the wall, whereas the broad lines are drawn
        // along its top.
        Vector2[] foot = [wall.Foot.From, wall.Foot.To];
        // The shade is 1.16 wide and the top 1.04, leaving a 0.06 ink border on either side.
        var built = new SceneObject("wall") { Layer = MapLayers.Obstacle }.With(
            new ChainCollider { Points = foot },
            new ShadowCaster { Points = foot, Closed = false, FaceHeight = Wall.Height + WallTopWidth },
            ShipArt.Line(wall.Top, ShipArt.Ink, 2 * (WallTopWidth + InkWidth)).On(Tier.WallShade),
            ShipArt.Line(wall.Top, WallTopColor, 2 * WallTopWidth).On(Tier.WallTop),
            ShipArt.Line(wall.Top, ShipArt.Ink, InkWidth).On(Tier.WallLine));
        // Only a far wall gets a face; the two extra lines ink its ends from foot to top.
        if (wall.Foot.IsFar)
        {
            var face = ShipArt.Load($"walls/{wall.Area.Walls}");
            built.Add(new StripRenderer { Edge = wall.Foot, Picture = face, Top = Wall.Height }.On(Tier.WallFace));
            built.Add(ShipArt.Line(new(wall.Foot.From, wall.Top.From), ShipArt.Ink, InkWidth).On(Tier.WallLine));
            built.Add(ShipArt.Line(new(wall.Foot.To, wall.Top.To), ShipArt.Ink, InkWidth).On(Tier.WallLine));
        }

        return built;
    }
}
