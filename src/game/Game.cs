/*
 * Applies the launch options, then registers the scene builders and loads the loader. The data
 * folder and preferences are set up before any scene is registered.
 */
using Vantorel.Platform;

namespace Vantorel;

/// <summary>Where a host starts the game. After this it only runs frames.</summary>
public static class Game
{
    public static void Start(LaunchOptions options)
    {
        Stage.IsDeveloperMode = options.Dev;

        var profile = new LocalProfile(options.DataFolder, options.Profile);
        DataFolder.Path = profile.Folder;
        Preferences.Open(profile.PreferencesFile(options.Server));

        Scenes.Register(SceneNames.Loader, LoaderLayout.Build);
        // Wrapped in a lambda to carry the options and profile into the builder.
        Scenes.Register(SceneNames.MainMenu, () => MainMenuSceneLayout.Build(options, profile));
        Scenes.Register(SceneNames.Battle, BattleSceneLayout.Build);
        Scenes.LoadAsync(SceneNames.Loader);
    }
}
