namespace Vantorel.Engine;

/// <summary>One run of an animation on a track of a <see cref="RigPlayer"/>.</summary>
[CopiedWithOwner]
public sealed class RigTrack
{
    internal RigTrack()
    {
    }

    public required RigAnimation Animation { get; init; }

    public bool Loop { get; init; }

    /// <summary>Seconds played; it keeps growing through every round of a loop.</summary>
    public float Time { get; set; }

    /// <summary>0 holds the pose still.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether the end was reached at least once. Without a loop, the last pose is then held.</summary>
    public bool IsComplete => Time >= Animation.Duration;

    /// <summary>What takes over at the next end.</summary>
    internal RigTrack? Next { get; set; }

    internal float PoseTime =>
        Loop && Animation.Duration > 0 ? Maths.Wrap(Time, Animation.Duration) : MathF.Min(Time, Animation.Duration);

    /// <summary>Whether a moment of the animation was reached between an earlier <see cref="Time"/> and now.</summary>
    internal bool Passed(float moment, float earlier)
    {
        if (Loop && Animation.Duration > 0 && earlier > moment)
            moment += MathF.Ceiling((earlier - moment) / Animation.Duration) * Animation.Duration;

        return earlier <= moment && moment < Time;
    }
}
