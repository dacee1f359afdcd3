/*
 * Measures the shipped clips by pulling the mixer's output block by block and handing it to
 * Loudness, or by looking for its highest sample. Sounds are measured one at a time, so each must
 * have ended before the next begins. The game is started first and its menu awaited, because the
 * menu starts the music that both tests count on.
 */
using Xunit.Abstractions;

namespace Vantorel.Tests;

/// <summary>The shipped sounds as the mixer plays them: which stands out over which, and what they add up to.</summary>
public class MixTests(ITestOutputHelper output) : RunningGameTest
{
    private const int Block = 256;
    private const double LongestEffect = 2.5;
    private const double MusicSeconds = 40;
    private const int Takes = 4;

    private static readonly string[] Floors = ["wood", "metal", "grid", "concrete", "textile", "soil"];

    [Fact]
    public void At_the_starting_volumes_a_click_is_over_the_music_and_alarms_and_floors_sound_alike()
    {
        Start();
        Until(() => Root.ScreenManager.MainMenu.IsOpen);
        var starting = new GameSettings();
        // The levels below mean something only at the default volumes, so these are checked first.
        Assert.Equal((starting.SoundVolume, starting.MusicVolume), (AudioManager.SfxVolume, AudioManager.MusicVolume));

        // The menu has started its music; it plays alone.
        var music = Loudness.Of(Listen(MusicSeconds));
        AudioManager.PlayStop(clips => clips.MainMusic);
        Frames();
        // Only the end of the second is checked, so the music may take a moment to fade.
        Assert.Equal(0, Listen(1)[^Block..].Max(Math.Abs));

        var click = Heard("ui-click");
        var alarms = new[] { "report-start", "sabotage", "kill" }.ToDictionary(name => name, Heard);
        // A floor's level is the mean of the decibel figures of its four takes.
        var floors = Floors.ToDictionary(
            floor => floor, floor => Enumerable.Range(1, Takes).Average(take => Heard($"step-{floor}-{take}")));

        output.WriteLine($"music {music:F1} dB, click {click:F1} dB");
        foreach (var (name, level) in alarms.Concat(floors))
            output.WriteLine($"{name} {level:F1} dB");

        Assert.True(click > music, $"The click is {music - click:F1} dB under the music.");
        // The loudest and the quietest alarm may lie 3 dB apart, the floors 2 dB.
        Assert.InRange(alarms.Values.Max() - alarms.Values.Min(), 0, 3);
        Assert.InRange(floors.Values.Max() - floors.Values.Min(), 0, 2);
    }

    [Fact]
    public void Every_sound_at_once_at_full_volume_stays_under_full_scale()
    {
        Start();
        Until(() => Root.ScreenManager.MainMenu.IsOpen);
        AudioManager.SetSfxVolume(1);
        AudioManager.SetMusicVolume(1);

        string[] effects =
        [
            "ui-click", "report-start", "vent-enter", "vent-exit", "player-joined", "kill", "sabotage", "win", "lose",
            .. Floors.Select(floor => $"step-{floor}-1"),
        ];
        // Nothing is read from the mixer between these calls, so all the effects start together,
        // on top of the menu's music.
        foreach (var name in effects)
            AudioManager.Play(SoundClip.Load(name));

        var loudest = Listen(LongestEffect).Max(Math.Abs);
        Assert.True(loudest < 1, $"The output reaches {loudest}.");
    }

    /// <summary>Plays the clip once and measures it, then lets it end.</summary>
    private static double Heard(string name)
    {
        AudioManager.Play(SoundClip.Load(name));
        var level = Loudness.Of(Listen(LongestEffect));
        // A clip longer than LongestEffect would run on into the next measurement and raise it.
        Assert.False(Mixer.IsPlaying(SoundClip.Load(name)));
        return level;
    }

    /// <summary>What the mixer gives for so many seconds, taken block by block as the device takes it.</summary>
    private static float[] Listen(double seconds)
    {
        // Rounds down to whole blocks: 2.5 s at 48000 Hz is 468.75 blocks, so 468 are read, or
        // 119808 samples for each channel.
        var samples = new float[(int)(seconds * Mixer.SampleRate / Block) * Block * Mixer.Channels];
        for (var start = 0; start < samples.Length; start += Block * Mixer.Channels)
            Mixer.Read(samples.AsSpan(start, Block * Mixer.Channels));
        return samples;
    }
}
