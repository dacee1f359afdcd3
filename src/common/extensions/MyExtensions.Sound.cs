using System.Diagnostics.CodeAnalysis;

public static partial class MyExtensions
{
    /// <summary>Lets a source fade evenly up to the given distance, or be heard everywhere alike.</summary>
    [return: NotNullIfNotNull(nameof(audioSource))]
    public static SoundSource? SetAudioSource(this SoundSource? audioSource, float maxDistance, bool is3d = true)
    {
        if (audioSource is not null)
            (audioSource.Positional, audioSource.FarDistance, audioSource.NearDistance) = (is3d, maxDistance, 0);

        return audioSource;
    }
}
