/*
 * Builds a vent as a trigger circle with shaft, lid, glow and two empty places, "above" and
 * "below", handed back in the BuiltVent. The animator's bool "open" swings the lid, which the
 * clips find by its name.
 */
namespace Vantorel.Battle.Map;

/// <summary>Builds a vent: a shaft in the floor under a lid that swings up.</summary>
internal static class VentBuilder
{
    internal const float Reach = 0.9f;
    private const float ShaftDepth = 0.25f;
    private const float SwingSeconds = 0.15f;

    /// <summary>The lid's height when it has swung over its hinge and shows its underside.</summary>
    private const float Swung = -0.8f;

    /// <summary>
    /// Shutting can follow only from opening, so a new vent, whose bool is false, rests in "shut"
    /// and doesn't swing its lid. Scaling from 1 through 0 to -0.8 turns the picture over its
    /// hinge.
    /// </summary>
    private static readonly StateMachine Lid = new StateMachine()
        .Add("shut")
        .Add("opening", new Clip(SwingSeconds).ScaleY("lid", (0, 1), (SwingSeconds, Swung)))
        .Add("shutting", new Clip(SwingSeconds).ScaleY("lid", (0, Swung), (SwingSeconds, 1)))
        .When("open", true, "opening")
        .When("open", false, "shutting", from: "opening");

    public static BuiltVent Build(Vector2 at)
    {
        const float hinge = 0.32f;
        // The lowest orders of the furniture's tier keep shaft and lid under all furniture, with
        // the lid just over the shaft.
        var shaft = ShipArt.Sprite("vent-shaft", ShipArt.Middle).On(Tier.Furniture, int.MinValue);
        var lid = ShipArt.Sprite("vent-lid", new(0.5f, 0.88f)).On(Tier.Furniture, int.MinValue + 1);
        var above = new SceneObject("above");
        var below = new SceneObject("below").MovedTo(new(0, -ShaftDepth));
        var highlight = SpotBuilder.Highlight(shaft.Bounds.Size);

        var vent = new SceneObject("vent", ShipArt.Part("lid", lid, y: hinge), above, below, highlight).MovedTo(at)
            .With(shaft, new CircleCollider { Radius = Reach, IsTrigger = true });
        vent.Layer = MapLayers.Reach;
        return new BuiltVent(vent, vent.Add(new Animator { Machine = Lid }), above, below, highlight);
    }
}
