/*
 * Wraps a prop in a spot: an object with a trigger area for coming near, and as children the prop,
 * a tap target, a glow and a ring. Task and Action both go through Build and differ in the tap
 * target's layer; Highlight also serves the vents. Glow and ring start inactive, and
 * StillFurniture relies on that to tell what is shown only at times.
 */
namespace Vantorel.Battle.Map;

/// <summary>Builds the props at which tasks are done and actions are offered.</summary>
internal static class SpotBuilder
{
    /// <summary>How near a sailor's body must come: less than the thinnest wall is thick.</summary>
    private const float Reach = 0.9f;

    /// <summary>Moves a spot from its prop's foot, which may be on a wall, into the room.</summary>
    private const float IntoRoom = 0.2f;

    private const float GlowSpread = 1.35f;

    private static readonly Clip Pulse = new Clip(1.2f, loops: true).Scale("", (0, 1), (0.6f, 1.07f), (1.2f, 1));

    public static IEnumerable<BuiltStep> Task(TaskPlan task)
    {
        // Each later step becomes a child of the one before, keeping its place on the map, so a
        // task's steps form one chain hanging from the first.
        BuiltSpot? before = null;
        for (var index = 0; index < task.Steps.Length; index++)
        {
            var spot = Build(index == 0 ? task.Type.ToString() : "next step", task.Steps[index], MapLayers.Task);
            if (before is not null)
                spot.Object.SetParent(before.Object, keepWorldPlace: true);

            before = spot;
            yield return new BuiltStep(task, index, spot);
        }
    }

    public static BuiltAction Action(ActionPlan plan) =>
        new(plan.Action, Build(plan.Action.ToString(), plan, MapLayers.Action));

    /// <summary>A hidden, pulsing glow behind something of the given size, with a frame round it.</summary>
    public static SceneObject Highlight(Vector2 size)
    {
        var glow = ShipArt.Sprite("highlight", ShipArt.Middle).On(Tier.Highlight);
        // A prop of 2 by 1 gets a glow of 3.7 by 2.35; the added one keeps it visible round small
        // props.
        glow.Size = size * GlowSpread + Vector2.One;
        var highlight = ShipArt.Part("highlight", glow).With(Animator.Playing(Pulse));
        foreach (var corner in Outline.Of(Box.Around(Vector2.Zero, size)))
        {
            // The largest order puts the brackets over all furniture, while the glow lies in a
            // tier under it. The picture fits the top left corner unflipped, and the flips turn it
            // for the other three.
            var bracket = ShipArt.Sprite("highlight-corner", ShipArt.Middle).On(Tier.Furniture, int.MaxValue);
            (bracket.FlipX, bracket.FlipY) = (corner.X > 0, corner.Y < 0);
            highlight.Adopt(ShipArt.Part("corner", bracket, corner.X, corner.Y));
        }

        return highlight.Inactive();
    }

    private static BuiltSpot Build(string name, PropPlan plan, int tapLayer)
    {
        // A lifted prop hangs on a wall, so its spot moves down into the room; a standing one
        // moves up. All places below are relative to this point.
        var at = plan.At + new Vector2(0, plan.Lift > 0 ? -IntoRoom : IntoRoom);
        var shape = PropBuilder.ShapeOf(plan);
        var middle = shape.Centre - at;
        // Reach starts at the prop's foot and not at its picture's bottom, so the floor under a
        // hanging prop counts too.
        var reach = Box.Between(new Vector2(shape.X, plan.At.Y) - at, shape.Max - at).Grown(Reach);

        var prop = PropBuilder.Furniture(plan);
        // The prop comes built in map coordinates, so the spot's own place is taken off again.
        prop.LocalPosition -= at;
        var tap = new SceneObject("tap") { Layer = tapLayer }.MovedTo(middle)
            .With(new BoxCollider { Size = shape.Size, IsTrigger = true });
        var inner = Highlight(shape.Size).MovedTo(middle);
        var ring = ShipArt.Sprite("highlight-ring", ShipArt.Middle).On(Tier.Highlight);
        var outer = ShipArt.Part("ring", ring, y: -Reach).Inactive();
        var area = plan.Round ? Outline.OvalIn(reach) : Outline.Of(reach);

        var spot = new SceneObject(name, prop, tap, inner, outer) { Layer = MapLayers.Reach }.MovedTo(at)
            .With(new PolygonCollider { Points = area, IsTrigger = true });
        return new BuiltSpot(spot, inner, outer, tap);
    }
}
