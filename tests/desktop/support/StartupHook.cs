using Vantorel.Desktop.Tests;

/// <summary>
/// The runtime calls this, by its name, before the program's own start when a test asks it to. It puts an
/// <see cref="Onlooker"/> beside the game.
/// </summary>
internal static class StartupHook
{
    public static void Initialize() => Scenes.Keep(Scenes.Add(new SceneObject("onlooker").With(new Onlooker())));
}
