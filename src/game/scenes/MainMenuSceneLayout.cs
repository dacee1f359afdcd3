using Vantorel.MainMenu;
using Vantorel.Platform;

namespace Vantorel;

/// <summary>The scene between battles. Its first load brings the root object, which then stays.</summary>
internal static class MainMenuSceneLayout
{
    public static IEnumerable<SceneObject> Build(LaunchOptions options, LocalProfile profile)
    {
        if (!GameController.Instance.Exists())
            yield return RootLayout.Build(options, profile);

        yield return new SceneObject("main menu opener").With(new MainMenuController());
    }
}
