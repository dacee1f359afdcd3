/*
 * Builds a security camera or a monitor as a small tree driven by a state machine that its
 * instances share. The clips find their targets by child name, so "light", "picture" and "sweep"
 * must stay the same in clips and parts. Callers steer the result through the animator's bools.
 */
namespace Vantorel.Battle.Map;

/// <summary>Builds the security cameras and the monitors of the watch room.</summary>
internal static class SurveillanceBuilder
{
    private const float CameraViewSize = 3.6f;

    /// <summary>
    /// The line runs from 0.23 above the picture's middle to 0.23 below in 2 seconds at even speed,
    /// then jumps back to the top.
    /// </summary>
    private static readonly Clip Sweep =
        new Clip(2, loops: true).Eased(Ease.Linear).MoveY("picture/sweep", (0, 0.23f), (2, -0.23f));

    private static readonly StateMachine Recording = new StateMachine()
        .Add("idle")
        .Add("recording", new Clip(1, loops: true).Show("light", until: 0.65f))
        .When("Active", true, "recording")
        .When("Active", false, "idle");

    private static readonly StateMachine Showing = new StateMachine()
        .Add("on", Sweep, phase: "offset")
        .Add("off", new Clip(0).Hide("picture"))
        .When("enabled", true, "on")
        .When("enabled", false, "off");

    public static BuiltCamera Camera(CameraPlan plan)
    {
        var light = ShipArt.Sprite("recording-light", ShipArt.Middle).On(Tier.Fitting, 1);
        // The view is a child of the camera's object, so the offset puts it on the watched place:
        // a camera at (2, 5) watching (4, 1) has its view at (2, -4).
        var view = new SceneObject("view").MovedTo(plan.Watches - plan.At).Inactive();
        var camera = view.Add(new Camera { Size = CameraViewSize, LayerMask = MapLayers.SeenByTheLiving });
        var built = new SceneObject("camera", ShipArt.Part("light", light, -0.04f, 0.36f).Inactive(), view)
            .MovedTo(plan.At)
            .With(ShipArt.Sprite("security-camera", ShipArt.Foot).On(Tier.Fitting));
        return new BuiltCamera(built, built.Add(new Animator { Machine = Recording }), camera);
    }

    public static Animator Monitor(Vector2 at)
    {
        var screen = ShipArt.Sprite("monitor-picture", ShipArt.Middle).On(Tier.Fitting, 1);
        var picture = ShipArt.Part("picture", screen, y: 0.03f)
            .Adopt(ShipArt.Part("sweep", ShipArt.Sprite("monitor-sweep", ShipArt.Middle).On(Tier.Fitting, 2)));
        var animator = new SceneObject("monitor", picture).MovedTo(at)
            .With(ShipArt.Sprite("monitor", ShipArt.Middle).On(Tier.Fitting))
            .Add(new Animator { Machine = Showing });
        // Without this the bool would be false, which leads to "off" and a hidden picture.
        animator.SetBool("enabled", true);
        return animator;
    }
}
