/*
 * Puts together a door that stands open. Build takes two leaves from Facing, which slide along x,
 * or from Sideways, which slide along y, then adds a blocker, a shadow caster across the opening
 * and an animator. The clips move only the leaves, so BuiltDoor hands back the blocker and the
 * shadow beside the animator, to be switched separately. All start in agreement: leaves drawn
 * back, blocker disabled, shadow inactive, animator set to open.
 */
namespace Vantorel.Battle.Map;

/// <summary>Builds doors of two leaves that slide into the walls.</summary>
internal static class DoorBuilder
{
    private const float HalfWidth = 1.25f;
    private const float SlideSeconds = 0.25f;

    /// <summary>The share of a leaf that shows while the door is open.</summary>
    private const float Retracted = 0.06f;

    /// <summary>The blocker runs on into both walls, so that whoever it catches is pushed out along the way.</summary>
    private const float BlockerWidth = 4.5f;

    private const float FacingDepth = 1.6f;
    private const float FacingThickness = 0.05f;
    private const float SidewaysDepth = 0.5f;

    public static BuiltDoor Build(DoorPlan plan)
    {
        var door = (plan.Sideways ? Sideways() : Facing()).MovedTo(plan.At);
        door.Layer = MapLayers.Obstacle;

        // A facing door's blocker rises from its foot to y = 1.6, a sideways one's is centred. The
        // opening is 2 × 1.25 = 2.5 wide, so a width of 4.5 reaches 1 into each wall.
        var blocker = door.Add(plan.Sideways
            ? new BoxCollider { Size = new(SidewaysDepth, BlockerWidth) }
            : new BoxCollider { Size = new(BlockerWidth, FacingDepth), Offset = new(0, FacingDepth / 2) });
        blocker.Enabled = false;

        var jamb = HalfWidth * (plan.Sideways ? Vector2.UnitY : Vector2.UnitX);
        var shadow = new SceneObject("shadow").Inactive().With(new ShadowCaster
        {
            Points = [-jamb, jamb],
            Closed = false,
            Thickness = plan.Sideways ? SidewaysDepth / 2 : FacingThickness,
            FaceHeight = Wall.Height,
        });

        var animator = door.Adopt(shadow).Add<Animator>();
        // Opening plays only after shutting; without that condition the initial true would animate
        // a door that already stands open.
        animator.Machine = new StateMachine()
            .Add("open")
            .Add("shutting", Slide(plan.Sideways, Retracted, 1))
            .Add("opening", Slide(plan.Sideways, 1, Retracted))
            .When("open", false, "shutting")
            .When("open", true, "opening", from: "shutting");
        animator.SetBool("open", true);
        return new BuiltDoor(door, animator, blocker, shadow);
    }

    private static SceneObject Facing()
    {
        // Each leaf's origin is at its own jamb, so a small x scale draws it back to the wall and
        // not towards its middle.
        var retracted = new Vector2(Retracted, 1);
        var mirrored = ShipArt.Sprite("door-leaf", Vector2.Zero);
        mirrored.FlipX = true;
        return new SceneObject("door",
            Leaf("first", ShipArt.Sprite("door-leaf", Vector2.Zero), new(-HalfWidth, 0), retracted),
            Leaf("second", mirrored, new(HalfWidth, 0), retracted),
            ShipArt.Part("frame", ShipArt.Sprite("door-frame", ShipArt.Foot).On(Tier.Fitting, 1)));
    }

    private static SceneObject Sideways()
    {
        var retracted = new Vector2(1, Retracted);
        // The second leaf hangs from its top edge, so it shrinks upwards while the first shrinks
        // down to its foot.
        return new SceneObject("door",
            ShipArt.Part("track", ShipArt.Sprite("door-track", ShipArt.Middle).On(Tier.Fitting)),
            Leaf("first", ShipArt.Sprite("door-edge", ShipArt.Foot), new(0, -HalfWidth), retracted),
            Leaf("second", ShipArt.Sprite("door-edge", new(0.5f, 1)), new(0, HalfWidth + Wall.Height), retracted));
    }

    private static SceneObject Leaf(string name, SpriteRenderer sprite, Vector2 jamb, Vector2 scale) =>
        new SceneObject(name) { LocalPosition = jamb, LocalScale = scale }.With(sprite.On(Tier.Fitting, 2));

    /// <summary>
    /// The clips find the leaves by name, so both kinds of door must call them first and second.
    /// </summary>
    private static Clip Slide(bool sideways, float from, float to)
    {
        (float, float)[] keys = [(0, from), (SlideSeconds, to)];
        var clip = new Clip(SlideSeconds);
        return sideways
            ? clip.ScaleY("first", keys).ScaleY("second", keys)
            : clip.ScaleX("first", keys).ScaleX("second", keys);
    }
}
