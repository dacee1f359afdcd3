using Vantorel.Screens;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>The tree of a step that is one little animation.</summary>
internal static class SceneLayout
{
    /// <param name="scene">Names the rig, rigs/chore-SCENE.json, in which the sailor does the chore.</param>
    public static MiniGameBehaviour Build(string scene)
    {
        var view = new RigGraphic(Rig.Load($"chore-{scene}"));
        var game = new SimpleSkeletonMiniGame { SkeletonView = view, AnimationName = "chore" };
        return MiniGameFrame.Build(scene, game, Ui.Group("scene").Stretch().With(view));
    }
}
