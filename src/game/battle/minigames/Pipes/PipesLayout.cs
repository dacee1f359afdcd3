namespace Vantorel.Battle.UI.Minigames;

/// <summary>The tree of the pipes game.</summary>
internal static class PipesLayout
{
    public static MiniGameBehaviour Build() => TempMiniGameLayout.Build();
}
