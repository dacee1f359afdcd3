using Vantorel.Battle.Player;

namespace Vantorel.Screens;

// The figures, and what they say.
internal static partial class Sketch
{
    private const int FaceTrack = CharacterAnimator.PoseTrack + 1;

    /// <summary>A sailor with the feet at the place, who faces right and keeps up one of the rig's poses.</summary>
    public static SceneObject Sailor(Coat coat, float x, float y, string pose = "idle", string? face = null)
    {
        var view = new RigGraphic(Rig.Load("sailor"));
        view.Player.Play(CharacterAnimator.ColorTrack, ResourceManager.ColorNameFromIndex((int)coat));

        // No two of a crowd move in step.
        view.Player.Play(CharacterAnimator.PoseTrack, pose, loop: true).Time = (int)coat * 0.37f;
        if (face is not null)
            view.Player.Play(FaceTrack, $"face_{face}");

        return Ui.Group("sailor").With(view).At(x, y).Scaled(Zoom);
    }

    public static SceneObject Ghost(Coat coat, float x, float y) => Sailor(coat, x, y, "ghost_idle");

    public static SceneObject FacingLeft(this SceneObject sailor)
    {
        sailor.LocalScale *= new Vector2(-1, 1);
        return sailor;
    }

    /// <summary>Makes a figure larger or smaller than the rest.</summary>
    public static SceneObject Grown(this SceneObject sailor, float factor)
    {
        sailor.LocalScale *= factor;
        return sailor;
    }

    /// <summary>Stops a figure at one moment of its pose.</summary>
    public static SceneObject Frozen(this SceneObject sailor, float seconds) => sailor.Set<RigGraphic>(view =>
    {
        var pose = view.Player.Track(CharacterAnimator.PoseTrack)!;
        (pose.Time, pose.Speed) = (seconds, 0);
    });

    /// <summary>A speech bubble with its tip at the place.</summary>
    public static SceneObject Bubble(float x, float y, SceneObject content) =>
        Art("emotions/bubble", x, y).Pivoted(0.5f, 0).Surfaced(light: true)
            .Adopt(content.Size(80).At(0, 7)).With(new Drift { Bob = 3, Period = 2.4f });

    public static SceneObject Emotion(string name, float x, float y) =>
        Bubble(x, y, Ui.Picture(name, $"emotions/{name}"));

    public static SceneObject Remark(string mark, float x, float y) =>
        Bubble(x, y, Ui.Text("mark", 52).Bold().Tint(Palette.Rust).Says(mark));

    public static SceneObject Mention(Icon icon, float x, float y) =>
        Bubble(x, y, Ui.Group("subject", Ui.Icon("icon", icon, 60)));

    private static Picture SmallSailor(Coat coat) => ResourceManager.CharacterSmallIconGet((int)coat);
}
