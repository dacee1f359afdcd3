namespace Vantorel.Engine;

/// <summary>Keeps a camera over a target, a little behind it as it moves.</summary>
public sealed class FollowRig : Component
{
    /// <summary>The camera to move; the one on this object when null.</summary>
    public Camera? Camera { get; set; }

    public SceneObject? Target { get; set; }

    public Vector2 Offset { get; set; }

    /// <summary>The seconds in which the camera makes up about two thirds of the way.</summary>
    public float Lag { get; set; } = 0.08f;

    /// <summary>A target further off than this has been carried there, and the camera cuts to it.</summary>
    public float CutDistance { get; set; } = 6;

    // Before the late steps, so that labels which follow the world are placed by this frame's view.
    protected override void OnAnimate()
    {
        if (!Target.Exists())
            return;

        var mover = Camera?.Object ?? Object;
        var goal = Target.Position + Offset;
        var cuts = Lag <= 0 || Vector2.Distance(mover.Position, goal) > CutDistance;
        mover.Position = cuts ? goal : Vector2.Lerp(goal, mover.Position, MathF.Exp(-Clock.Delta / Lag));
    }
}
