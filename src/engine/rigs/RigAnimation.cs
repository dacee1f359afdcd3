namespace Vantorel.Engine;

/// <summary>One named movement of a <see cref="Rig"/>.</summary>
public sealed class RigAnimation
{
    internal RigAnimation(string name, float duration, RigChannel[] channels) =>
        (Name, Duration, Channels) = (name, duration, channels);

    public string Name { get; }

    public float Duration { get; }

    /// <summary>Where two drive the same property, the later one wins.</summary>
    internal RigChannel[] Channels { get; }

    public override string ToString() => Name;
}
