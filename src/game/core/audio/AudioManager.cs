/*
 * Offers static calls that all work through one manager instance, which OnCreate registers and
 * sets up from the player's settings. One-shot sounds go through Play, on a given source or on the
 * manager's own. Loops started by PlayStart each get a child object with its own source and stay
 * in a dictionary by clip name until PlayStop destroys them. The volume and switch setters walk
 * those dictionaries so that running loops follow a change at once.
 */
using Tamsel;

namespace Vantorel;

/// <summary>Plays the game's sounds and music at the volumes that the player chose.</summary>
public sealed class AudioManager : Component
{
    /// <summary>
    /// Set by the first manager to be created; most of the static members reach their sources
    /// through it.
    /// </summary>
    private static AudioManager? instance;

    /// <summary>
    /// Looping tracks by clip name. Effects and music are kept apart because they follow different
    /// volumes and only effects obey the switch, so one clip can loop in both at the same time.
    /// </summary>
    private readonly Dictionary<string, SoundSource> sfxAudios = [];
    private readonly Dictionary<string, SoundSource> musicAudios = [];
    private SoundSource audioSource = null!;
    private SoundListener audioListener = null!;

    public static float SfxVolume { get; private set; } = 1;
    public static float MusicVolume { get; private set; } = 1;

    /// <summary>The bare switch; <see cref="SetSfxEnabled"/> also silences the effects that are looping.</summary>
    public static bool SfxEnabled { get; set; } = true;

    /// <summary>Off while the local player's sailor does the listening.</summary>
    public static bool AudioListenerEnabled
    {
        get => Instance.audioListener.Enabled;
        set => Instance.audioListener.Enabled = value;
    }

    public static bool IsCreated => instance.Exists();

    public required GameAudioClips Clips { get; init; }

    private static AudioManager Instance =>
        instance ?? throw new InvalidOperationException("No audio manager was created yet.");

    public static void Play(Func<GameAudioClips, SoundClip?> selector, SoundSource? source = null) =>
        Play(selector(Instance.Clips), source);

    /// <summary>Plays the clip once: on the given source while its object is active, else from nowhere.</summary>
    public static void Play(SoundClip? clip, SoundSource? source = null)
    {
        // With effects off or no clip, the call ends here without touching any source.
        if (!SfxEnabled || clip is null)
            return;

        var speaker = source is { Object.IsActiveInScene: true } ? source : Instance.audioSource;
        // Overwrites whatever volume the source had, so a source passed in by a caller picks up
        // the current effect volume each time it plays.
        speaker.Volume = SfxVolume;
        speaker.PlayOneShot(clip);
    }

    public static void StepPlay(FloorType floorType, SoundSource? source)
    {
        var clips = Instance.Clips;
        // Each floor has its own set of clips. FloorType.None has none and throws, so callers must
        // pass a real floor.
        var steps = floorType switch
        {
            FloorType.Wood => clips.StepsWood,
            FloorType.Metal => clips.StepsMetal,
            FloorType.Grid => clips.StepsGrid,
            FloorType.Concrete => clips.StepsConcrete,
            FloorType.Textile => clips.StepsTextile,
            FloorType.Soil => clips.StepsSoil,
            _ => throw new ArgumentException(nameof(floorType)),
        };
        Play(steps.Random(), source);
    }

    /// <summary>Loops the clip, as an effect or as music. A track that already plays goes on undisturbed.</summary>
    public static void PlayStart(Func<GameAudioClips, SoundClip?> selector, bool playAsSfx = false)
    {
        var clip = selector(Instance.Clips) ?? throw new ArgumentException("There is no such clip.", nameof(selector));
        var tracks = playAsSfx ? Instance.sfxAudios : Instance.musicAudios;
        if (tracks.ContainsKey(clip.Name))
            return;

        // Entered under the clip's name so that a second PlayStart returns early and PlayStop can
        // find it. With effects off an effect still starts, but muted, so SetSfxEnabled(true)
        // makes it heard without a restart.
        var track = tracks[clip.Name] = new SoundSource
        {
            Clip = clip,
            Loops = true,
            Volume = playAsSfx ? SfxVolume : MusicVolume,
            Muted = playAsSfx && !SfxEnabled,
        };
        // The track gets an object of its own, so that destroying it in PlayStop leaves the
        // manager and its shared source alone.
        Instance.Object.Adopt(new SceneObject("audio " + clip.Name).With(track));
        track.Play();
    }

    public static void PlayStop(Func<GameAudioClips, SoundClip> selector)
    {
        // The caller need not say whether the clip loops as effect or music: both dictionaries are
        // searched, and a clip that is not looping is ignored. Removing the entry lets a later
        // PlayStart begin the track anew.
        var name = selector(Instance.Clips).Name;
        if (Instance.sfxAudios.Remove(name, out var effect))
            effect.Object.Destroy();
        if (Instance.musicAudios.Remove(name, out var music))
            music.Object.Destroy();
    }

    public static void SetSfxVolume(float value)
    {
        // Sources that callers passed to Play are not tracked here; they get the new volume the
        // next time Play uses them.
        Instance.audioSource.Volume = SfxVolume = value;
        foreach (var track in Instance.sfxAudios.Values)
            track.Volume = value;
    }

    public static void SetMusicVolume(float value)
    {
        MusicVolume = value;
        foreach (var track in Instance.musicAudios.Values)
            track.Volume = value;
    }

    public static void SetSfxEnabled(bool value)
    {
        SfxEnabled = value;
        foreach (var track in Instance.sfxAudios.Values)
            track.Muted = !value;
    }

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            // A manager already exists, so this newcomer removes its whole object and leaves the
            // registered instance and its tracks untouched.
            Object.DestroyNow();
            return;
        }

        // The instance and its source must be assigned before the volume setters below, which go
        // through Instance and would throw without it.
        instance = this;
        audioSource = Object.Get<SoundSource>();
        audioListener = Object.Get<SoundListener>();
        SetSfxVolume(GameController.Instance.Settings.SoundVolume);
        SetMusicVolume(GameController.Instance.Settings.MusicVolume);
    }
}
