namespace Vantorel.Battle.UI.Minigames;

/// <summary>The tree of the gauges game.</summary>
internal static class GaugesLayout
{
    public static MiniGameBehaviour Build() => TempMiniGameLayout.Build();
}
