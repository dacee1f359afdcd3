namespace Vantorel.Screens;

/// <summary>Starts animations on the <see cref="RigGraphic"/> of its object, and hangs objects on its bones.</summary>
public sealed class SkeletonAnimPlayer : Component
{
    public List<SkeletonTrack> Tracks { get; init; } = [];

    public List<SkeletonSlot> Slots { get; init; } = [];

    public bool PlayOnEnable { get; set; } = true;

    public void Play()
    {
        var view = Object.Get<RigGraphic>();
        foreach (var track in Tracks)
            view.Player.Play(track.TrackIndex, track.AnimationName, track.Loop);

        foreach (var (bone, content) in Slots)
        {
            content.SetParent(Object);
            if (content.Find<BoneFollower>() is null)
                content.With(new BoneFollower { View = view, Bone = bone }).Active = true;

            content.Find<SkeletonAnimPlayer>()?.Play();
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    /// <summary>An animation, and the track that it plays on.</summary>
    public sealed record SkeletonTrack(int TrackIndex, string AnimationName, bool Loop = false);

    /// <summary>An object, and the bone that it follows.</summary>
    [CopiedWithOwner]
    public sealed record SkeletonSlot(string SlotName, SceneObject Content);
}
