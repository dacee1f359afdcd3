namespace Vantorel;

/// <summary>Where a host starts the game. After this it only runs frames.</summary>
public static class Game
{
    public static void Start(LaunchOptions options)
    {
        Stage.IsDeveloperMode = options.Dev;
    }
}
