namespace Vantorel.Battle.Map;

/// <summary>Builds single pictures of the map.</summary>
internal static class PropBuilder
{
    /// <summary>The empty rim that every prop's picture has for its outline and shadow.</summary>
    private const float Margin = 0.08f;

    /// <summary>A sailor's own radius keeps the feet off this much of a picture's top.</summary>
    private const float Overhang = 0.3f;

    private static readonly Clip Spin = new Clip(2.5f, loops: true).Eased(Ease.Linear).Turn("", (0, 0), (2.5f, -360));

    private static readonly Clip Bob = new Clip(4, loops: true)
        .MoveY("", (0, 0), (2, 0.12f), (4, 0))
        .Turn("", (0, -1), (1.5f, 1), (4, -1));

    public static SceneObject Decoration(PropPlan plan) => Show(plan, Tier.Decoration, 0);

    public static SceneObject Furniture(PropPlan plan)
    {
        var prop = new SceneObject(plan.Picture, Show(plan, Tier.Furniture, ShipArt.OrderAt(plan.At)));
        if (plan.Lift == 0)
        {
            prop.Layer = MapLayers.Furniture;
            foreach (var solid in Footprint.Of(ShipArt.Load(plan.Picture), FrameOf(plan), plan.Flipped, Overhang))
                prop.Add(new PolygonCollider { Points = solid });
        }

        return prop;
    }

    /// <summary>
    /// Reads the solid shapes of the map's furniture from their pictures, which takes a good part of a second, ahead of
    /// the first frame of the battle that needs them.
    /// </summary>
    public static void TraceAhead(MapPlan map)
    {
        var pieces = map.Areas.Append<SurfacePlan>(map.Quay).SelectMany(surface => surface.Furniture)
            .Concat(map.Tasks.SelectMany(task => task.Steps)).Concat(map.Actions);
        foreach (var plan in pieces.Where(plan => plan.Lift == 0))
            _ = Footprint.Of(ShipArt.Load(plan.Picture), FrameOf(plan), plan.Flipped, Overhang);
    }

    /// <summary>What the prop's drawing covers on the map.</summary>
    public static Box ShapeOf(PropPlan plan) => FrameOf(plan).Grown(-Margin);

    private static Box FrameOf(PropPlan plan)
    {
        var size = SizeOf(plan);
        return new Box(plan.At + new Vector2(-size.X / 2, plan.Lift), size);
    }

    private static Vector2 SizeOf(PropPlan plan) => ShipArt.Load(plan.Picture).WorldSize * plan.Scale;

    private static SceneObject Show(PropPlan plan, Tier tier, int order)
    {
        var sprite = ShipArt.Sprite(plan.Picture, ShipArt.Middle).On(tier, order);
        (sprite.Size, sprite.FlipX) = (SizeOf(plan), plan.Flipped);
        var picture = new SceneObject(plan.Picture).With(sprite).MovedTo(ShapeOf(plan).Centre);
        return plan.Motion == PropMotion.None
            ? picture
            : picture.With(Animator.Playing(plan.Motion == PropMotion.Spin ? Spin : Bob));
    }
}
