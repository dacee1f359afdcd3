/*
 * Launches the game as profile "anna" several times over one data folder and compares the user id
 * read after each sign-in. Each launch quits before the next, so the id can pass between them only
 * through the folder and the server.
 */
using Vantorel.Platform;
using Vantorel.Playtest;

namespace Vantorel.Tests;

/// <summary>Restarts in which nothing but the data folder is left of the earlier run.</summary>
public class RestartTests
{
    [Fact]
    public void The_guest_outlives_a_restart_an_absent_server_and_the_preferences()
    {
        using var fleet = new Fleet();
        var guest = SignIn(fleet);
        Assert.Equal(guest, SignIn(fleet));

        // From here the id must come from something other than the preferences, and the failed
        // login must not replace it.
        File.Delete(new LocalProfile(fleet.Folder, "anna").PreferencesFile(fleet.Url));
        fleet.StopServer();
        var stranded = fleet.Launch("anna");
        stranded.Until(() => GameController.Instance?.LogText.Text.Contains("Login failed") == true);
        Assert.Contains(fleet.Url.AbsoluteUri, stranded.Read("OnScreenLog.Lines"));
        stranded.Shot(nameof(OnScreenLog));
        stranded.Quit();

        fleet.StartServer();
        Assert.Equal(guest, SignIn(fleet));
    }

    private static string SignIn(Fleet fleet)
    {
        var anna = fleet.Launch("anna");
        anna.Until(() => GameController.IsInit);
        var guest = anna.Ask(() => GameController.Instance.User.UID);
        anna.Quit();
        return guest;
    }
}
