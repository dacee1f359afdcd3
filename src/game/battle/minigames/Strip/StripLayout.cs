namespace Vantorel.Battle.UI.Minigames;

/// <summary>The tree of the strip game.</summary>
internal static class StripLayout
{
    public static MiniGameBehaviour Build() => TempMiniGameLayout.Build();
}
