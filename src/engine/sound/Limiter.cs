namespace Vantorel.Engine;

/// <summary>
/// Turns the sum down smoothly where it would pass full scale, so that sounds that play together are never cut off
/// at their peaks. It looks ahead only as far as the stretch that it is given, so that nothing is held back.
/// </summary>
internal sealed class Limiter
{
    /// <summary>Under full scale, so that the device's own resampling has room for the peaks between samples.</summary>
    public const float Ceiling = 0.95f;

    // The gain is held over half a wave of the lowest notes, so that it does not follow the shape of the wave itself.
    private const int HoldFrames = Mixer.SampleRate / 100;

    // How fast the gain may sink ahead of a peak: all the way in two milliseconds.
    private const float AttackStep = 1000f / (2 * Mixer.SampleRate);

    private const float ReleaseSeconds = 0.1f;
    private const float NearlyWhole = 0.99999f;

    private static readonly float ReleaseShare = 1 - MathF.Exp(-1 / (ReleaseSeconds * Mixer.SampleRate));

    private float gain = 1;
    private int held;
    private float[] gains = [];
    private int[] lows = [];

    public void Reset() => (gain, held) = (1, 0);

    public void Apply(Span<Vector2> frames)
    {
        if (gain == 1 && !Passes(frames))
            return;

        if (gains.Length < frames.Length)
            (gains, lows) = (new float[frames.Length], new int[frames.Length]);

        // Forwards: down at once to what each frame allows, held there a while, then back up slowly.
        var level = gain;
        for (var i = 0; i < frames.Length; i++)
        {
            var peak = MathF.Max(MathF.Abs(frames[i].X), MathF.Abs(frames[i].Y));
            var allowed = peak > Ceiling ? Ceiling / peak : 1;
            if (allowed <= level)
                (level, held) = (allowed, 0);
            else if (++held > HoldFrames)
                (level, held) = (MathF.Min(allowed, level + (1 - level) * ReleaseShare), HoldFrames);

            gains[i] = level > NearlyWhole ? 1 : level;
        }

        // Backwards: the lowest gain of the frames just ahead, reached by a ramp instead of a jump.
        int first = 0, last = -1;
        var next = 1f;
        for (var i = frames.Length - 1; i >= 0; i--)
        {
            while (last >= first && gains[lows[last]] >= gains[i])
                last--;
            lows[++last] = i;
            if (lows[first] > i + HoldFrames)
                first++;

            next = MathF.Min(gains[lows[first]], next + AttackStep);
            frames[i] *= next;
            if (i == frames.Length - 1)
                gain = next;
        }
    }

    private static bool Passes(Span<Vector2> frames)
    {
        foreach (var frame in frames)
        {
            if (MathF.Abs(frame.X) > Ceiling || MathF.Abs(frame.Y) > Ceiling)
                return true;
        }

        return false;
    }
}
