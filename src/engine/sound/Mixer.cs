using System.Runtime.InteropServices;

namespace Vantorel.Engine;

/// <summary>Sums everything that is playing into the stereo stream that the host pulls, from any thread.</summary>
public static class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    // Also what keeps the list short when there is no device and nothing ever plays to its end.
    private const int MaxVoices = 48;

    private static readonly List<Voice> Voices = [];
    private static readonly Limiter Limiter = new();
    private static readonly Lock Gate = new();

    /// <summary>Fills the buffer with the next samples, left and right in turn, each between -1 and 1.</summary>
    public static void Read(Span<float> samples)
    {
        var output = MemoryMarshal.Cast<float, Vector2>(samples);
        if (output.IsEmpty)
            return;

        output.Clear();
        lock (Gate)
        {
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].AddTo(output))
                    Voices.RemoveAt(i);
            }

            Limiter.Apply(output);
        }
    }

    /// <summary>Whether any source has started the clip and not yet come to its end.</summary>
    public static bool IsPlaying(SoundClip clip)
    {
        lock (Gate)
        {
            return Voices.Exists(voice => voice.Clip == clip && !voice.IsReleased);
        }
    }

    internal static bool IsPlaying(SoundSource source)
    {
        lock (Gate)
        {
            return Voices.Exists(voice => voice.Source == source && !voice.IsReleased);
        }
    }

    internal static void Add(Voice voice)
    {
        lock (Gate)
        {
            if (Voices.Count >= MaxVoices
                && Voices.FindIndex(playing => !playing.Loops || playing.IsReleased) is >= 0 and var oldest)
            {
                Voices.RemoveAt(oldest);
            }

            Voices.Add(voice);
        }
    }

    internal static void SetGain(SoundSource source, Vector2 gain)
    {
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                if (voice.Source == source)
                    voice.Gain = gain;
            }
        }
    }

    /// <summary>Fades out the voices that match, which then end.</summary>
    internal static void Release(Predicate<Voice> match)
    {
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                if (match(voice))
                    voice.Release();
            }
        }
    }

    /// <summary>Silences everything at once, as when the game ends.</summary>
    internal static void Clear()
    {
        lock (Gate)
        {
            Voices.Clear();
            Limiter.Reset();
        }
    }
}
