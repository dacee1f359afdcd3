namespace Vantorel.Sounds;

/// <summary>One sound file in the making: voices are laid on it, then it gets its echo and its level.</summary>
internal sealed class Track(string name, double seconds, double peak, int rate = Track.EffectRate)
{
    public const int EffectRate = 44100;

    private const double EchoFeedback = 0.72;
    private const double EchoDullness = 0.45;
    private const double FadeOutPart = 0.2;
    private static readonly double[] EchoDelays = [0.0297, 0.0371, 0.0411, 0.0437, 0.0533];

    private readonly double[] samples = new double[(int)Math.Round(seconds * rate)];

    public string Name => name;

    public int Rate => rate;

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public double Echo { get; init; }

    /// <summary>On a loop, whatever rings past the end is heard at the start, which leaves no seam.</summary>
    public bool Loops { get; init; }

    public Track Add(double start, double gain, Voice voice)
    {
        var first = (int)Math.Round(start * rate);
        for (var i = 0; i < voice.Seconds * rate && (Loops || first + i < samples.Length); i++)
            samples[(first + i) % samples.Length] += gain * voice.Level((double)i / rate);
        return this;
    }

    public double[] Master()
    {
        var mix = (double[])samples.Clone();
        foreach (var delay in EchoDelays)
            AddEcho(mix, new double[(int)(delay * rate)]);

        if (!Loops)
        {
            for (var i = 0; i < mix.Length; i++)
                mix[i] *= Math.Min(1, (mix.Length - 1 - i) / (FadeOutPart * mix.Length));
        }

        var scale = peak / mix.Max(Math.Abs);
        return [.. mix.Select(sample => sample * scale)];
    }

    private void AddEcho(double[] mix, double[] line)
    {
        var dulled = 0.0;

        // A loop goes round once unheard, so that it starts with the echo of its own ending.
        var unheard = Loops ? samples.Length : 0;
        for (var i = 0; i < unheard + samples.Length; i++)
        {
            dulled = double.Lerp(line[i % line.Length], dulled, EchoDullness);
            line[i % line.Length] = samples[i % samples.Length] + dulled * EchoFeedback;
            if (i >= unheard)
                mix[i - unheard] += dulled * Echo / EchoDelays.Length;
        }
    }
}
