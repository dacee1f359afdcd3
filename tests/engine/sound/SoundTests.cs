using System.Runtime.InteropServices;

namespace Vantorel.Engine.Tests;

public sealed class SoundTests : StageTest
{
    private const short Quarter = 8192;

    private readonly SoundSource source = new();

    public SoundTests() => Scenes.Add(new SceneObject("source").With(source));

    [Fact]
    public void One_shots_overlap_and_end_and_the_sum_is_clipped()
    {
        var clip = Clip(Mixer.SampleRate, Quarter, Quarter, Quarter);
        source.PlayOneShot(clip);
        Assert.Equal([0.25f], Left(1));

        source.PlayOneShot(clip);
        Assert.Equal([0.5f, 0.5f, 0.25f, 0], Left(4));
        Assert.False(source.IsPlaying);

        for (var shot = 0; shot < 6; shot++)
            source.PlayOneShot(clip);

        Assert.Equal([1f], Left(1));
    }

    [Fact]
    public void A_loop_is_resampled_across_its_seam_runs_on_while_muted_and_ends_with_its_object()
    {
        (source.Clip, source.Loops) = (Clip(Mixer.SampleRate / 2, 0, 2 * Quarter), true);
        source.Play();
        Assert.Equal([0, 0.25f, 0.5f, 0.25f, 0, 0.25f], Left(6));

        source.Muted = true;
        Frames();
        Left(4);
        Assert.Equal([0f, 0, 0, 0], Left(4));
        Assert.True(source.IsPlaying);

        source.Object.Destroy();
        Frames();
        Assert.False(Mixer.IsPlaying(source.Clip));
    }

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
        source.PlayOneShot(Clip(Mixer.SampleRate, Quarter));

        var heard = new float[2];
        Mixer.Read(heard);

        Assert.Equal(left, heard[0], 0.001f);
        Assert.Equal(right, heard[1], 0.001f);
    }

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

    private static SoundClip Clip(int rate, params short[] samples) => SoundClip.FromWave("test", Wave(rate, samples));

    private static byte[] Wave(int rate, short[] samples) =>
    [
        .. "RIFF"u8, .. BitConverter.GetBytes(36 + 2 * samples.Length), .. "WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 1, 0,
        .. BitConverter.GetBytes(rate), .. BitConverter.GetBytes(2 * rate), 2, 0, 16, 0,
        .. "data"u8, .. BitConverter.GetBytes(2 * samples.Length), .. MemoryMarshal.AsBytes(samples.AsSpan()),
    ];
}
