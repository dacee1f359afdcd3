namespace Vantorel.Engine;

/// <summary>Plays one track and any number of one-shots over it. All of them end when it is disabled.</summary>
public sealed class SoundSource : Component
{
    /// <summary>How much quieter the far ear is for a sound at the edge of hearing, straight to one side.</summary>
    private const float WidestPan = 0.7f;

    [NotCopied] private Voice? track;
    [NotCopied] private Vector2 appliedGain;

    /// <summary>The track that <see cref="Play"/> starts.</summary>
    public SoundClip? Clip { get; set; }

    public bool Loops { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>A muted source keeps playing, unheard.</summary>
    public bool Muted { get; set; }

    /// <summary>
    /// Whether it is heard from its object's place, fading with distance, instead of everywhere alike.
    /// </summary>
    public bool Positional { get; set; }

    /// <summary>Up to this distance a positional source is at its full volume.</summary>
    public float NearDistance { get; set; } = 1.5f;

    /// <summary>From this distance on a positional source is silent.</summary>
    public float FarDistance { get; set; } = 10;

    public bool IsPlaying => Mixer.IsPlaying(this);

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Mixer.Release(voice => voice == track);
        track = Clip is null ? null : Begin(Clip, Loops);
    }

    public void PlayOneShot(SoundClip clip) => Begin(clip, loops: false);

    /// <summary>Fades out the track and the one-shots, in a few milliseconds.</summary>
    public void Stop() => Mixer.Release(voice => voice.Source == this);

    protected override void OnLateUpdate() => ApplyGain();

    protected override void OnDisable() => Stop();

    private Voice? Begin(SoundClip clip, bool loops)
    {
        if (!IsLive)
            return null;

        ApplyGain();
        var voice = new Voice(this, clip, loops, appliedGain);
        Mixer.Add(voice);
        return voice;
    }

    private void ApplyGain()
    {
        var gain = Muted ? Vector2.Zero : Maths.Clamp01(Volume) * (Positional ? Placement() : Vector2.One);
        if (gain != appliedGain)
        {
            appliedGain = gain;
            Mixer.SetGain(this, gain);
        }
    }

    private Vector2 Placement()
    {
        if (SoundListener.Current is not { } listener)
            return Vector2.Zero;

        var offset = Object.Position - listener.Object.Position;
        var distance = offset.Length();
        if (distance >= FarDistance)
            return Vector2.Zero;

        var pan = WidestPan * offset.X / FarDistance;
        var nearness = 1 - Maths.Share(NearDistance, FarDistance, distance);
        return nearness * Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan));
    }
}
