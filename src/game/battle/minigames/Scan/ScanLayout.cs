namespace Vantorel.Battle.UI.Minigames;

/// <summary>The tree of the scan game.</summary>
internal static class ScanLayout
{
    public static MiniGameBehaviour Build() => TempMiniGameLayout.Build();
}
