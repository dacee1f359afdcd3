/*
 * Measures the shipped WAV files as numbers from about -1 to 1. Read turns a file into samples,
 * and Loudness gives their root mean square; one test holds every file to limits of peak and
 * loudness, the other examines the point where the music loops.
 */
using System.Runtime.InteropServices;

namespace Vantorel.Tests;

/// <summary>Finds what an ear would: a sound that clips, is silent or clicks.</summary>
public class SoundFileTests
{
    private const string Music = "main-music";
    /// <summary>
    /// Samples are expected straight after a header of this length; a file with further chunks
    /// before its data would have them read as sound.
    /// </summary>
    private const int HeaderBytes = 44;
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "GameAssets", "sounds");

    [Fact]
    public void No_sound_clips_or_is_silent_and_every_effect_starts_and_ends_at_rest()
    {
        var names = Directory.GetFiles(Folder, "*.wav").Select(path => Path.GetFileNameWithoutExtension(path)).ToList();

        Assert.Contains(Music, names);
        Assert.All(names, name =>
        {
            var samples = Read(name);
            Assert.InRange(samples.Max(Math.Abs), 0.1, 0.95);
            Assert.InRange(Loudness(samples), 0.01, 0.3);
            // The music is exempt because it need not come to rest at its ends; the seam test
            // covers it instead.
            if (name != Music)
                Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.002);
        });
    }

    [Fact]
    public void The_music_runs_through_its_seam_without_a_click_or_a_gap()
    {
        const int reach = 200;
        var music = Read(Music);
        // The end is put before the beginning, as a loop plays them, so the join lies between
        // seam[199] and seam[200].
        double[] seam = [.. music[^reach..], .. music[..reach]];

        // A click is a kink in the wave, sharper than any in the music just before it.
        var kinks = Enumerable.Range(1, seam.Length - 2)
            .Select(i => Math.Abs(seam[i - 1] - 2 * seam[i] + seam[i + 1]))
            .ToArray();

        // kinks[k] is centred on seam[k + 1], so entries 198 and 199 are the two that reach across
        // the join. Those before them lie wholly in the music's end and set the measure.
        Assert.InRange(Math.Max(kinks[reach - 2], kinks[reach - 1]), 0, 1.5 * kinks[..(reach - 2)].Max());
        Assert.InRange(Loudness(music[^reach..]), Loudness(music) / 20, 1);
    }

    private static double Loudness(double[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    private static double[] Read(string name)
    {
        var bytes = File.ReadAllBytes(Path.Combine(Folder, name + ".wav"));
        // The cast takes the data as 16-bit samples in the machine's own byte order.
        var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(HeaderBytes)).ToArray();
        return [.. samples.Select(sample => (double)sample / short.MaxValue)];
    }
}
