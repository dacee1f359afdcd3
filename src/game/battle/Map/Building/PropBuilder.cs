namespace Vantorel.Battle.Map;

/// <summary>Builds single pictures of the map.</summary>
internal static class PropBuilder
{
    /// <summary>The empty rim that every prop's picture has for its outline and shadow.</summary>
    private const float Margin = 0.08f;

    /// <summary>A sailor's own radius keeps the feet off this much of a picture's top.</summary>
    private const float Overhang = 0.3f;

    public static SceneObject Decoration(PropPlan plan) => Show(plan, SpriteOf(plan).On(Tier.Decoration));

    public static SceneObject Furniture(PropPlan plan)
    {
        var prop = Show(plan, SpriteOf(plan).On(Tier.Furniture, ShipArt.OrderAt(plan.At)));
        if (plan.Lift == 0)
        {
            var shape = ShapeOf(plan);
            var solid = new Box(shape.Min - plan.At, shape.Size - new Vector2(0, Overhang));
            prop.Layer = MapLayers.Furniture;
            prop.Add(new PolygonCollider { Points = plan.Round ? Outline.OvalIn(solid) : Outline.Of(solid) });
        }

        return prop;
    }

    /// <summary>What the prop's drawing covers on the map.</summary>
    public static Box ShapeOf(PropPlan plan)
    {
        var size = SizeOf(plan);
        return new Box(plan.At + new Vector2(-size.X / 2, plan.Lift), size).Grown(-Margin);
    }

    private static Vector2 SizeOf(PropPlan plan) => ShipArt.Load(plan.Picture).WorldSize * plan.Scale;

    private static SpriteRenderer SpriteOf(PropPlan plan) =>
        new() { Picture = ShipArt.Load(plan.Picture), Pivot = ShipArt.Foot, Size = SizeOf(plan), FlipX = plan.Flipped };

    private static SceneObject Show(PropPlan plan, SpriteRenderer sprite) =>
        ShipArt.Part(plan.Picture, sprite, plan.At.X, plan.At.Y + plan.Lift);
}
