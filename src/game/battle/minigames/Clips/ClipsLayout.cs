namespace Vantorel.Battle.UI.Minigames;

/// <summary>The tree of the clips game.</summary>
internal static class ClipsLayout
{
    public static MiniGameBehaviour Build() => TempMiniGameLayout.Build();
}
