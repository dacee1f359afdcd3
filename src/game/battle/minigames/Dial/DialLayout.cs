namespace Vantorel.Battle.UI.Minigames;

/// <summary>The tree of the dial game.</summary>
internal static class DialLayout
{
    public static MiniGameBehaviour Build() => TempMiniGameLayout.Build();
}
