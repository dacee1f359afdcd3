/*
 * Assembles the root object: it builds the resource, audio, screen, advert, log and developer
 * trees, then hands their components to one GameController. The launch options supply the server
 * and salt, and the profile supplies the identity and the backup folder.
 */
using Tamsel;
using Vantorel.Platform;
using Vantorel.Screens;

namespace Vantorel;

/// <summary>The object that lasts for the whole run, and the services that it is given.</summary>
internal static class RootLayout
{
    public static SceneObject Build(LaunchOptions options, LocalProfile profile)
    {
        var resources = ResourceManagerLayout.Build();
        var audio = AudioLayout.Build();
        var screens = ScreensLayout.Build();
        var adverts = AdvertCardLayout.Build();
        var log = OnScreenLogLayout.Build();
        var developer = InterfaceRoot.Create("developer", order: 1, Ui.Caption("text").Ref(out Label devText));
        // This one Auth is both a component of the root and the controller's auth field, so the
        // two share its state. Its backups are kept apart for each server.
        var auth = new Auth { Identity = profile, Database = new BackupFolder(profile.BackupFolder(options.Server)) };

        return new SceneObject("root", resources, audio, screens, developer, adverts.Object, log.Object).With(
            new GameController
            {
                ServerClient = new ServerClient(options.Server.AbsoluteUri, options.Salt),
                ScreenManager = screens.Get<ScreenManager>(),
                ResourceManager = resources.Get<ResourceManager>(),
                BuildInfo = ThisBuild(),
                LogText = log,
                DevText = devText,
                auth = auth,
                Adverts = adverts,
                Analytics = new Journal(DataFolder.PathOf("analytics.log")),
                CrashReports = new Journal(DataFolder.PathOf("crashes.log")),
            },
            auth,
            new TestController());
    }

    private static BuildInfo ThisBuild()
    {
        var game = typeof(Game).Assembly.GetName();
        return new BuildInfo
        {
            Version = game.Version!.Build,
            VersionFormat = game.Version.ToString(2) + ".{0}",
            BuildDate = File.GetLastWriteTimeUtc(Path.Combine(AppContext.BaseDirectory, game.Name + ".dll")),
        };
    }
}
