/*
 * Names the scenes as constants; the battle's is "main".
 */
namespace Vantorel;

/// <summary>The game's scenes.</summary>
public static class SceneNames
{
    public const string Loader = "loader";
    public const string MainMenu = "main_menu";
    public const string Battle = "main";
}
