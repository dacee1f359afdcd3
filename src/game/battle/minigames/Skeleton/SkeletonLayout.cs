namespace Vantorel.Battle.UI.Minigames;

/// <summary>The tree of the skeleton game.</summary>
internal static class SkeletonLayout
{
    public static MiniGameBehaviour Build() => TempMiniGameLayout.Build();
}
