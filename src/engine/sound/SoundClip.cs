namespace Vantorel.Engine;

/// <summary>A recorded sound, held in memory.</summary>
public sealed class SoundClip
{
    private static readonly Dictionary<string, SoundClip> Loaded = [];

    private readonly short[] samples;
    private readonly int channels;

    internal SoundClip(string name, short[] samples, int channels, int sampleRate) =>
        (Name, this.samples, this.channels, SampleRate) = (name, samples, channels, sampleRate);

    public string Name { get; }

    internal int SampleRate { get; }

    internal int FrameCount => samples.Length / channels;

    /// <summary>The sound "sounds/NAME.wav" of the <see cref="Assets"/>; fails when there is none.</summary>
    public static SoundClip Load(string name)
    {
        if (!Loaded.TryGetValue(name, out var clip))
            Loaded[name] = clip = FromWave(name, File.ReadAllBytes(Assets.PathOf($"sounds/{name}.wav")));

        return clip;
    }

    public static SoundClip FromWave(string name, ReadOnlySpan<byte> file) => WaveFile.Decode(name, file);

    public override string ToString() => Name;

    /// <summary>One moment of the sound, left (x) and right (y), from -1 to 1.</summary>
    internal Vector2 Frame(int index) =>
        new Vector2(samples[index * channels], samples[index * channels + channels - 1]) / -(float)short.MinValue;
}
