namespace Vantorel.Battle.Player;

/// <summary>The sailor's state machine: picks the animation from a few flags, and turns the figure round.</summary>
public sealed class CharacterAnimator : Component
{
    public const int ColorTrack = 0;
    public const int PoseTrack = 1;

    /// <summary>How far behind its sailor a pet keeps.</summary>
    public const float PetDistance = 0.72f;

    private const float PetSpeed = 5;
    private const float Mix = 0.1f;
    private const float RisingMix = 0.3f;
    private const string Lunge = "kill";

    private bool changed;

    public required RigRenderer Skeleton { get; init; }

    public required SceneObject PetContainer { get; init; }

    public bool Left
    {
        get;
        set
        {
            field = value;
            Skeleton.Object.LocalScale = PetContainer.LocalScale = new Vector2(value ? -1 : 1, 1);
        }
    }

    public bool Moving { get; set => Change(ref field, value); }

    public bool Killing { get; set => Change(ref field, value); }

    public bool Dead { get; set => Change(ref field, value); }

    public bool Ghost { get; set => Change(ref field, value); }

    /// <summary>Busy with a task.</summary>
    public bool Button { get; set => Change(ref field, value); }

    private RigTrack? Pose => Skeleton.Player.Track(PoseTrack);

    private string Wanted => this switch
    {
        { Dead: true } => "dead",
        { Ghost: true } => Moving ? "ghost_run" : "ghost_idle",
        { Killing: true } => Lunge,
        { Button: true } => "button",
        _ => Moving ? "run" : "idle",
    };

    public void Paint(int colorIndex) =>
        Skeleton.Player.Play(ColorTrack, ResourceManager.ColorNameFromIndex(colorIndex));

    /// <summary>Follows the flags now, instead of in this frame's animation step.</summary>
    public void Refresh()
    {
        changed = false;
        var (wanted, playing) = (Wanted, Pose?.Animation.Name);
        if (wanted == playing || (Dead && playing == "die"))
            return;

        if (Dead)
        {
            Skeleton.Player.Play(PoseTrack, "die");
            Skeleton.Player.Queue(PoseTrack, wanted, loop: true);
        }
        else
        {
            var mix = playing is "die" or "dead" ? RisingMix : Mix;
            Skeleton.Player.Play(PoseTrack, wanted, loop: wanted != Lunge, mix);
        }
    }

    protected override void OnCreate()
    {
        // A crowd should not breathe and blink in step.
        if (Pose is { Loop: true } pose)
            pose.Time += Dice.Range(0, pose.Animation.Duration);
    }

    protected override void OnAnimate()
    {
        // The flag is up for a tenth of a second only, which is too short to see the lunge.
        if (changed && Pose is not { Animation.Name: Lunge, IsComplete: false })
            Refresh();

        var place = PetContainer.LocalPosition;
        var reach = PetSpeed * Clock.Delta;
        place.X += Math.Clamp((Left ? PetDistance : -PetDistance) - place.X, -reach, reach);
        PetContainer.LocalPosition = place;
    }

    private void Change(ref bool flag, bool value)
    {
        changed |= flag != value;
        flag = value;
    }
}
