namespace Vantorel.Battle.UI.Minigames;

/// <summary>The tree of the sponge game.</summary>
internal static class SpongeLayout
{
    public static MiniGameBehaviour Build() => TempMiniGameLayout.Build();
}
