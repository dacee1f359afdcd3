namespace Vantorel.Battle.UI.Minigames;

/// <summary>The tree of the pump game.</summary>
internal static class PumpLayout
{
    public static MiniGameBehaviour Build() => TempMiniGameLayout.Build();
}
