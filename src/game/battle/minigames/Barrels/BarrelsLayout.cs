namespace Vantorel.Battle.UI.Minigames;

/// <summary>The tree of the barrels game.</summary>
internal static class BarrelsLayout
{
    public static MiniGameBehaviour Build() => TempMiniGameLayout.Build();
}
