namespace Vantorel.Battle.UI.Minigames;

/// <summary>The tree of the jigsaw game.</summary>
internal static class JigsawLayout
{
    public static MiniGameBehaviour Build() => TempMiniGameLayout.Build();
}
