namespace Vantorel.Battle.Map;

/// <summary>A straight wall: the line along its foot, and the one along which its top is drawn.</summary>
public sealed record Wall(AreaPlan Area, Edge Foot, Edge Top)
{
    public const float Height = 1.9f;

    /// <summary>The walls of a map. Only those that face the viewer are raised; the others are cut away.</summary>
    public static Wall[] Trace(MapPlan map)
    {
        var feet = map.Areas.SelectMany(area => FeetOf(area, map).Select(foot => (area, foot))).ToArray();
        var raised = feet.Where(wall => wall.foot.IsFar)
            .SelectMany(wall => new[] { wall.foot.From, wall.foot.To })
            .ToHashSet();
        return [.. feet.Select(wall => new Wall(wall.area, wall.foot, new(Up(wall.foot.From), Up(wall.foot.To))))];

        Vector2 Up(Vector2 corner) => raised.Contains(corner) ? corner + Height * Vector2.UnitY : corner;
    }

    private static IEnumerable<Edge> FeetOf(AreaPlan area, MapPlan map) => Outline.EdgesWithout(
        area.Outline,
        map.Areas.Except([area]).Append<SurfacePlan>(map.Ship).SelectMany(other => Outline.Edges(other.Outline)));
}
