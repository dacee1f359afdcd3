namespace Vantorel.Battle.UI.Minigames;

/// <summary>The tree of the glass game.</summary>
internal static class GlassLayout
{
    public static MiniGameBehaviour Build() => TempMiniGameLayout.Build();
}
