namespace Vantorel.Engine;

/// <summary>One named movement of a <see cref="Rig"/>.</summary>
public sealed class RigAnimation
{
    internal RigAnimation(string name, float duration, RigChannel[] channels, (string Name, float Time)[] events) =>
        (Name, Duration, Channels, Events) = (name, duration, channels, events);

    public string Name { get; }

    public float Duration { get; }

    /// <summary>Where two drive the same property, the later one wins.</summary>
    internal RigChannel[] Channels { get; }

    internal (string Name, float Time)[] Events { get; }

    public override string ToString() => Name;
}
