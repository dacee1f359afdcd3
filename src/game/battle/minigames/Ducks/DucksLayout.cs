namespace Vantorel.Battle.UI.Minigames;

/// <summary>The tree of the ducks game.</summary>
internal static class DucksLayout
{
    public static MiniGameBehaviour Build() => TempMiniGameLayout.Build();
}
