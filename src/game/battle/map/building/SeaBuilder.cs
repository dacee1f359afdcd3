/*
 * Lays boxes of water round the ship and the quay and a row of foam along the ship's edges. Build
 * makes a single SeaMotion, and the pieces register with it as they are created. It reads their
 * resting places when it starts, so position and tile offset have to be set by then.
 */
namespace Vantorel.Battle.Map;

/// <summary>Builds the water that slides past the hull, and the foam along it.</summary>
internal static class SeaBuilder
{
    /// <summary>How far the water reaches beyond the ship and the quay: more than a camera sees.</summary>
    private const float Horizon = 16;

    private const float TileSeconds = 9;
    private const float FoamSeconds = 2.6f;
    private const float FoamDrift = 2.4f;

    private static readonly Vector2 BelowTheSide = new(0, -1.9f);
    private static readonly Vector2 AboveTheRailing = new(0, 1.2f);

    public static SceneObject Build(MapPlan plan)
    {
        // Around and BuildFoam are lazy iterators, but the spreads below run them to the end at
        // once, so motion holds all its pieces before it joins the tree.
        var motion = new SeaMotion();
        SceneObject Water(Box stretch) => BuildWater(stretch, motion);
        return new SceneObject("sea",
            new SceneObject("open water", [.. Around(plan.Ship.Outline).Select(Water)]),
            new SceneObject("harbour", [.. Around(plan.Quay.Outline).Select(Water)]),
            new SceneObject("foam", [.. Outline.Edges(plan.Ship.Outline).SelectMany(edge => BuildFoam(edge, motion))]))
            .With(motion);
    }

    /// <summary>Boxes that step closely round an outline, so that hardly any water is drawn under it.</summary>
    private static IEnumerable<Box> Around(Vector2[] outline)
    {
        var dry = Outline.Bounds(outline);
        var all = dry.Grown(Horizon);
        // Two boxes span the full width below and above the outline's bounds. The sides are then
        // filled edge by edge: a rising edge has water on its right, a falling one on its left. An
        // edge from (18, 0) to (20, 2), with the bounds ending at 20, gives a box from (18, 0) to
        // (36, 2).
        yield return Box.Between(all.Min, new(all.Right, dry.Y));
        yield return Box.Between(new(all.X, dry.Top), all.Max);
        foreach (var edge in Outline.Edges(outline).Where(edge => edge.From.Y != edge.To.Y))
        {
            var span = Box.Between(edge.From, edge.To);
            yield return edge.To.Y > edge.From.Y
                ? Box.Between(span.Min, new(all.Right, span.Top))
                : Box.Between(new(all.X, span.Y), span.Max);
        }
    }

    private static SceneObject BuildWater(Box stretch, SeaMotion motion)
    {
        const float overlap = 0.02f;
        var box = stretch.Grown(overlap);
        // The offset cancels the box's own corner, so the pattern is laid from the map's origin
        // and runs on unbroken between boxes. They share one period, which keeps them matched
        // while they slide.
        var water = ShipArt.Sprite("floors/sea", ShipArt.Middle).On(Tier.Sea);
        (water.Size, water.Tiled, water.TileOffset) = (box.Size, true, new Vector2(-box.X, -box.Top));
        motion.AddWater(water, TileSeconds);
        return new SceneObject("water").MovedTo(box.Centre).With(water);
    }

    private static IEnumerable<SceneObject> BuildFoam(Edge edge, SeaMotion motion)
    {
        const float spacing = 5;
        // Rounding up keeps pieces at most 5 apart: an edge of 12 gets 3, centred at 2, 6 and 10.
        var count = (int)MathF.Ceiling(edge.Length / spacing);
        var clear = edge.IsNear ? BelowTheSide : AboveTheRailing;
        for (var i = 0; i < count; i++)
        {
            var at = Vector2.Lerp(edge.From, edge.To, (i + 0.5f) / count) + clear;
            var foam = ShipArt.Sprite("foam", ShipArt.Middle).On(Tier.Foam);
            // The fraction of the piece's X sets its phase, so 7.35 starts at 0.35 and foam along
            // an edge needn't fade in step.
            motion.AddFoam(foam, FoamSeconds, FoamDrift, phase: MathF.Abs(at.X) % 1);
            yield return new SceneObject("foam").MovedTo(at).With(foam);
        }
    }
}
