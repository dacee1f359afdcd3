namespace Vantorel.Battle.UI.Minigames;

/// <summary>The tree of the burger game.</summary>
internal static class BurgerLayout
{
    public static MiniGameBehaviour Build() => TempMiniGameLayout.Build();
}
