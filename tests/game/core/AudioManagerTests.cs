/*
 * Runs the started game and checks AudioManager through what it leaves behind: the sources in the
 * scenes and the clips the mixer is playing. The music test waits for the main menu before it
 * starts the track itself.
 */
namespace Vantorel.Tests;

/// <summary>Looping tracks and the two volumes.</summary>
public class AudioManagerTests : RunningGameTest
{
    [Fact]
    public void Music_started_twice_is_one_track_that_follows_its_own_volume_and_can_be_stopped()
    {
        Start();
        Until(() => Root.ScreenManager.MainMenu.IsOpen);
        var music = SoundClip.Load("main-music");

        AudioManager.PlayStart(clips => clips.MainMusic);
        // The repeated start must add no source, or Assert.Single below finds two with this clip.
        AudioManager.PlayStart(clips => clips.MainMusic);
        var track = Assert.Single(Scenes.FindAll<SoundSource>(), source => source.Clip == music);
        Assert.Equal(Root.Settings.MusicVolume, track.Volume);

        AudioManager.SetMusicVolume(0.2f);
        AudioManager.SetSfxVolume(0.9f);
        Assert.Equal(0.2f, track.Volume);

        AudioManager.PlayStop(clips => clips.MainMusic);
        Frames();
        Assert.False(Mixer.IsPlaying(music));
    }

    [Fact]
    public void A_sound_whose_source_is_hidden_is_still_heard_unless_effects_are_off()
    {
        Start();
        var hidden = Scenes.Add(new SceneObject("sailor in a vent").Inactive()).Add<SoundSource>();
        var sound = SoundClip.Load("vent-enter");

        AudioManager.SetSfxEnabled(false);
        AudioManager.Play(sound, hidden);
        // Effects are back on before the check, so the silence shows that the earlier Play was
        // dropped and not kept for later.
        AudioManager.SetSfxEnabled(true);
        Assert.False(Mixer.IsPlaying(sound));

        AudioManager.Play(sound, hidden);
        Assert.True(Mixer.IsPlaying(sound));
    }
}
