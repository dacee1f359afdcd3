namespace Vantorel.Battle.UI.Minigames;

/// <summary>The tree of the fish game.</summary>
internal static class FishLayout
{
    public static MiniGameBehaviour Build() => TempMiniGameLayout.Build();
}
