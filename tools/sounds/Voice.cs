namespace Vantorel.Sounds;

/// <summary>One note or noise: its length, and its level at a time, asked for once per sample and in order.</summary>
internal sealed record Voice(double Seconds, Func<double, double> Level)
{
    /// <summary>Fades the voice in and out, so that neither end clicks.</summary>
    public Voice Shaped(double attack, double release) =>
        this with { Level = t => Level(t) * Ramp(t / attack) * Ramp((Seconds - t) / release) };

    /// <summary>Lets the voice die away over its length.</summary>
    public Voice Damped(double attack = 0.002) =>
        (this with { Level = t => Level(t) * Math.Exp(-6 * t / Seconds) }).Shaped(attack, Seconds / 5);

    private static double Ramp(double part) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(part, 0, 1));
}
