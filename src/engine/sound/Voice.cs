namespace Vantorel.Engine;

/// <summary>One playing of a clip: where it has got to and how loud it is in each ear.</summary>
internal sealed class Voice(SoundSource source, SoundClip clip, bool loops, Vector2 gain)
{
    private double position;
    private Vector2 lastGain = gain;

    public SoundSource Source => source;

    public SoundClip Clip => clip;

    public bool Loops => loops;

    /// <summary>The loudness in the left (x) and the right (y) ear.</summary>
    public Vector2 Gain { get; set; } = gain;

    /// <summary>Adds the next stretch of the clip to the output; false once the clip has ended.</summary>
    public bool AddTo(Span<Vector2> output)
    {
        var step = (double)clip.SampleRate / Mixer.SampleRate;
        var length = clip.FrameCount;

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

            var frame = (int)position;
            var next = frame + 1 < length ? frame + 1 : loops ? 0 : frame;
            var sample = Vector2.Lerp(clip.Frame(frame), clip.Frame(next), (float)(position - frame));
            output[i] += sample * (lastGain + gainStep * i);
            position += step;
        }

        lastGain = Gain;
        return loops || position < length;
    }
}
