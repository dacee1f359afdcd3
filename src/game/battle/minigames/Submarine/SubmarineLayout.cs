namespace Vantorel.Battle.UI.Minigames;

/// <summary>The tree of the submarine game.</summary>
internal static class SubmarineLayout
{
    public static MiniGameBehaviour Build() => TempMiniGameLayout.Build();
}
