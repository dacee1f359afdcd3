/*
 * Reads the mixer's output directly and compares it with waveforms worked out by hand. Clips are
 * built in memory as wave files, played through one SoundSource, and fetched with Left or
 * Mixer.Read, which stand in for the sound device. Each read moves the playback on, so the order
 * and length of the reads are part of each test. Changes made through the source or its object may
 * need a frame before they are heard.
 */
using System.Runtime.InteropServices;

namespace Vantorel.Engine.Tests;

public sealed class SoundTests : StageTest
{
    /// <summary>
    /// Samples are divided by 32768, so this one is heard as 0.25.
    /// </summary>
    private const short Quarter = 8192;

    // A step this large from one sample to the next is heard as a click.
    private const float Click = 0.01f;

    // What the device takes in one go.
    private const int Block = 256;

    private readonly SoundSource source = new();

    public SoundTests() => Scenes.Add(new SceneObject("source").With(source));

    [Fact]
    public void One_shots_overlap_and_end_and_their_sum_is_held_under_full_scale()
    {
        var clip = Clip(Mixer.SampleRate, 0, Quarter, Quarter, Quarter);
        source.PlayOneShot(clip);
        Assert.Equal([0, 0.25f], Left(2));

        // The first shot has two samples left when the second starts with its zero: 0.25 + 0, 0.25
        // + 0.25, then 0.25 twice from the second alone, then silence.
        source.PlayOneShot(clip);
        Assert.Equal([0.25f, 0.5f, 0.25f, 0.25f, 0], Left(5));
        Assert.False(source.IsPlaying);

        for (var shot = 0; shot < 8; shot++)
            source.PlayOneShot(clip);

        // Eight shots of 0.25 would add up to 2.
        Assert.InRange(Left(2)[1], 0.9f, 0.99f);
    }

    [Fact]
    public void A_loop_is_resampled_across_its_seam_runs_on_while_muted_and_ends_with_its_object()
    {
        (source.Clip, source.Loops) = (Clip(Mixer.SampleRate / 2, 0, 2 * Quarter), true);
        source.Play();
        // At half the mixer's rate each clip sample lasts two output samples, with a midpoint
        // between neighbours. The fourth value, 0.25, lies between the clip's last sample and its
        // first, across the seam.
        Assert.Equal([0, 0.25f, 0.5f, 0.25f, 0, 0.25f], Left(6));

        source.Muted = true;
        Frames();
        // These samples are dropped, which leaves room for a short fade before exact silence is
        // demanded.
        Left(4);
        Assert.Equal([0f, 0, 0, 0], Left(4));
        Assert.True(source.IsPlaying);

        source.Object.Destroy();
        Frames();
        Assert.False(Mixer.IsPlaying(source.Clip));
    }

    [Theory]
    [InlineData("stop", 0)]
    [InlineData("destroy", 0)]
    [InlineData("replace", 0.25f)]
    [InlineData("one-shot", 0.5f)]
    public void A_sound_that_starts_or_stops_mid_wave_fades_instead_of_clicking(string change, float after)
    {
        const int Stretch = Mixer.SampleRate / 20;
        (source.Clip, source.Loops, source.Volume) = (Steady(), true, 0.5f);
        source.Play();
        // The leading zero stands for the silence before the sound, so a jump at its very first
        // sample is counted as well.
        List<float> heard = [0, .. Left(Stretch)];
        Assert.Equal(0.25f, heard[^1]);

        switch (change)
        {
            case "stop": source.Stop(); break;
            case "destroy": source.Object.Destroy(); break;
            case "replace": source.Play(); break;
            default: source.PlayOneShot(Steady()); break;
        }

        // Destroying an object takes effect in a frame, so one has to pass before the second
        // stretch is read.
        Frames();
        heard.AddRange(Left(Stretch));

        // The source plays 0.5 at volume 0.5, which is 0.25. A replaced sound returns to that
        // level, and a one-shot adds another 0.25.
        Assert.Equal(after, heard[^1], 0.0001f);
        Assert.Equal(after != 0, source.IsPlaying);
        // Tuples compare by their first item, so the maximum is the largest step together with its
        // position.
        var (step, at) = heard.Zip(heard.Skip(1), (a, b) => Math.Abs(b - a)).Select((step, at) => (step, at)).Max();
        Assert.True(step <= Click, $"The sound jumps by {step} at sample {at}.");
    }

    [Fact]
    public void Loud_sounds_together_are_turned_down_smoothly_instead_of_clipped()
    {
        var (low, high) = (Tone(200), Tone(300));
        (source.Clip, source.Loops) = (low.Clip, true);
        source.Play();
        source.PlayOneShot(high.Clip);

        var heard = new float[Mixer.SampleRate / 2 * Mixer.Channels];
        // Reads block by block as a device would, so a gain that changes abruptly between blocks
        // is noticed; the last block may be shorter.
        for (var start = 0; start < heard.Length; start += Block * Mixer.Channels)
            Mixer.Read(heard.AsSpan(start, Math.Min(Block * Mixer.Channels, heard.Length - start)));

        // Wherever the wave is clearly off zero, what is heard is the sum times a gain that barely moves.
        var gains = new float?[heard.Length / Mixer.Channels];
        for (var i = 0; i < gains.Length; i++)
        {
            var sum = low.Samples[i] + high.Samples[i];
            // Dividing by a sum near zero would magnify rounding, so those places stay null; Min
            // passes over them and the jolts count them as 0.
            gains[i] = Math.Abs(sum) > 0.3f ? heard[Mixer.Channels * i] / sum : null;
        }

        Assert.InRange(heard.Max(Math.Abs), 0.9f, 0.99f);
        // The two tones peak together at about 1.33, so holding them between 0.9 and 0.99 takes a
        // gain of roughly 0.7.
        Assert.InRange(gains.Min() ?? 0, 0.6f, 0.8f);
        var jolts = gains.Zip(gains.Skip(1), (a, b) => Math.Abs((b - a) ?? 0));
        Assert.True(jolts.Max() < 0.015f, $"The gain jumps by {jolts.Max()}.");
    }

    /// <summary>
    /// A sample of 0.25 at volume 0.5 gives 0.125 up to the near distance. At 6 the fade is half
    /// done, (10 - 6) / (10 - 2), which leaves 0.0625. To the right, that side keeps the level and
    /// the left one drops.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.125f, 0.125f)]
    [InlineData(0, 6, 0.0625f, 0.0625f)]
    [InlineData(6, 0, 0.036f, 0.0625f)]
    [InlineData(0, 11, 0, 0)]
    public void A_positional_source_fades_with_distance_and_leans_to_its_side(float x, float y, float left, float right)
    {
        Scenes.Add(new SceneObject("ear").With(new SoundListener()));
        (source.Positional, source.NearDistance, source.FarDistance, source.Volume) = (true, 2, 10, 0.5f);
        source.Object.Position = new Vector2(x, y);
        source.PlayOneShot(Clip(Mixer.SampleRate, 0, Quarter));

        var heard = new float[2 * Mixer.Channels];
        Mixer.Read(heard);

        // Indexes 2 and 3 are the left and right of the second frame; the first frame plays the
        // clip's zero.
        Assert.Equal(left, heard[2], 0.001f);
        Assert.Equal(right, heard[3], 0.001f);
    }

    /// <summary>
    /// The whole file has 48 bytes. The cuts fall inside the opening tag, the format block and the
    /// "data" tag.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(24)]
    [InlineData(38)]
    public void A_file_that_is_cut_short_is_refused(int length) =>
        Assert.Throws<InvalidDataException>(() => SoundClip.FromWave("broken", Wave(8000, [1, 2]).AsSpan(0, length)));

    private static float[] Left(int frames)
    {
        var samples = new float[frames * Mixer.Channels];
        Mixer.Read(samples);
        return [.. samples.Where((_, index) => index % Mixer.Channels == 0)];
    }

    /// <summary>A second of a level half of full scale.</summary>
    private static SoundClip Steady() => Clip(Mixer.SampleRate, [.. Enumerable.Repeat((short)(2 * Quarter), Mixer.SampleRate)]);

    /// <summary>A second of a sine wave at 0.7 of full scale, and its samples.</summary>
    private static (SoundClip Clip, float[] Samples) Tone(int pitch)
    {
        short[] samples =
        [
            .. Enumerable.Range(0, Mixer.SampleRate)
                .Select(i => (short)Math.Round(0.7 * short.MaxValue * Math.Sin(Math.Tau * pitch * i / Mixer.SampleRate))),
        ];
        // Uses the mixer's scale of 32768, so the samples can be compared with what is heard.
        return (Clip(Mixer.SampleRate, samples), [.. samples.Select(sample => sample / -(float)short.MinValue)]);
    }

    private static SoundClip Clip(int rate, params short[] samples) => SoundClip.FromWave("test", Wave(rate, samples));

    /// <summary>
    /// Builds a mono file with two bytes per sample. The 36 counts the bytes between the first
    /// length field and the samples, so the header takes 44 bytes in all.
    /// </summary>
    private static byte[] Wave(int rate, short[] samples) =>
    [
        .. "RIFF"u8, .. BitConverter.GetBytes(36 + 2 * samples.Length), .. "WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 1, 0,
        .. BitConverter.GetBytes(rate), .. BitConverter.GetBytes(2 * rate), 2, 0, 16, 0,
        .. "data"u8, .. BitConverter.GetBytes(2 * samples.Length), .. MemoryMarshal.AsBytes(samples.AsSpan()),
    ];
}
