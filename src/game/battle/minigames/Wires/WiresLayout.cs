namespace Vantorel.Battle.UI.Minigames;

/// <summary>The tree of the wires game.</summary>
internal static class WiresLayout
{
    public static MiniGameBehaviour Build() => TempMiniGameLayout.Build();
}
