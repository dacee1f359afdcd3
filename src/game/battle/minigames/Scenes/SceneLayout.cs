namespace Vantorel.Battle.UI.Minigames;

/// <summary>The tree of a step that is one little animation.</summary>
internal static class SceneLayout
{
    public static MiniGameBehaviour Build(string scene) => TempMiniGameLayout.Build();
}
