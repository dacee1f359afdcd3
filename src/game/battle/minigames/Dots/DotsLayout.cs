namespace Vantorel.Battle.UI.Minigames;

/// <summary>The tree of the dots game.</summary>
internal static class DotsLayout
{
    public static MiniGameBehaviour Build() => TempMiniGameLayout.Build();
}
