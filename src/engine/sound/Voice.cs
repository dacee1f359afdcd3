namespace Vantorel.Engine;

/// <summary>One playing of a clip: where it has got to and how loud it is in each ear.</summary>
internal sealed class Voice
{
    // A few milliseconds: too short to hear as a fade, long enough that the wave does not jump.
    private const int FadeFrames = Mixer.SampleRate / 200;
    private const float FadeStep = 1f / FadeFrames;

    // Beginning from further than this would be heard as a click.
    private const float FarFromZero = 1f / 64;

    private readonly SoundSource source;
    private readonly SoundClip clip;
    private readonly bool loops;
    private double position;
    private Vector2 lastGain;
    private float fade;

    public Voice(SoundSource source, SoundClip clip, bool loops, Vector2 gain)
    {
        (this.source, this.clip, this.loops, Gain, lastGain) = (source, clip, loops, gain, gain);
        var first = clip.FrameCount > 0 ? Vector2.Abs(clip.Frame(0)) * gain : Vector2.Zero;
        fade = MathF.Max(first.X, first.Y) > FarFromZero ? 0 : 1;
    }

    public SoundSource Source => source;

    public SoundClip Clip => clip;

    public bool Loops => loops;

    /// <summary>Whether it is fading out, after which it ends.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>The loudness in the left (x) and the right (y) ear.</summary>
    public Vector2 Gain { get; set; }

    /// <summary>Fades it out and ends it, rather than cut the wave short.</summary>
    public void Release() => IsReleased = true;

    /// <summary>Adds the next stretch of the clip to the output; false once the clip has ended.</summary>
    public bool AddTo(Span<Vector2> output)
    {
        var step = (double)clip.SampleRate / Mixer.SampleRate;
        var length = clip.FrameCount;
        var fadeStep = IsReleased ? -FadeStep : FadeStep;

        // A jump in loudness is heard as a click, so the change is spread over the stretch.
        var gainStep = (Gain - lastGain) / output.Length;
        for (var i = 0; i < output.Length; i++)
        {
            if (position >= length)
            {
                if (!loops || length == 0)
                    return false;

                position %= length;
            }

            fade = Math.Clamp(fade + fadeStep, 0, 1);
            if (fade == 0)
                return false;

            var frame = (int)position;
            var next = frame + 1 < length ? frame + 1 : loops ? 0 : frame;
            var sample = Vector2.Lerp(clip.Frame(frame), clip.Frame(next), (float)(position - frame));
            output[i] += sample * (lastGain + gainStep * i) * fade;
            position += step;
        }

        lastGain = Gain;
        return loops || position < length;
    }
}
