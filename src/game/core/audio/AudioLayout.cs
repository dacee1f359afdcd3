namespace Vantorel;

/// <summary>The object that plays whatever has no place in the world.</summary>
internal static class AudioLayout
{
    public static SceneObject Build()
    {
        var clips = new GameAudioClips();
        return new SceneObject("audio")
            .With(new SoundSource(), new SoundListener(), clips, new AudioManager { Clips = clips });
    }
}
