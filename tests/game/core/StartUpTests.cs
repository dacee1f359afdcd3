/*
 * Starts the game in a fresh folder against a local server, or against a stub where a step has to
 * fail, and checks where start-up ends. A good start reaches the main menu with a guest, whose id
 * and key are held in a preferences file and a backup. Tests of restarts damage or delete one of
 * these between two starts and compare the guest's id. Tests of failures launch without waiting
 * for success and then use a shared check that the game has stopped with a message on the screen.
 */
using Vantorel.Platform;

namespace Vantorel.Tests;

/// <summary>From an empty folder to the main menu, and every way in which that can stop.</summary>
public class StartUpTests : RunningGameTest
{
    private string PreferencesFile => new LocalProfile(Folder, "default").PreferencesFile(Server.Url);

    /// <summary>
    /// Searches the disk at each use and throws unless exactly one such file exists, so it serves
    /// only after a start has written the backup and while the folder has one of that name.
    /// </summary>
    private string BackupFile => Directory.GetFiles(Folder, "default.json", SearchOption.AllDirectories).Single();

    [Fact]
    public void An_empty_folder_leads_to_the_main_menu_with_a_new_guest()
    {
        Launch();
        var afterwards = new SceneObject("afterwards").Inactive();
        Scenes.Add(new SceneObject("enabler", afterwards).With(new AfterInitEnabler { Target = afterwards }));
        Frames(2);
        // Still hidden after two frames, which shows that the enabler waits for start-up and not
        // merely for its own first frame.
        Assert.False(afterwards.IsShown);
        Until(() => GameController.IsInit);
        Frames(2);

        Assert.True(afterwards.IsShown);
        Assert.True(Mixer.IsPlaying(SoundClip.Load("main-music")));
        Assert.True(Root.ScreenManager.MainMenu.Object.IsShown);
        Assert.False(Root.LogText.Object.IsShown);
        Assert.Equal(20, Root.User.Tokens);
        Assert.Equal(1, GameController.VersionMin);
        Assert.Equal($"127.0.0.1:{Server.RelayPort}", GameController.SocketServer);
        Assert.All(Root.StaticData.TokenShopItems, offer => Assert.True(offer.Item is { Group: > 0, Info: { } }));
        Assert.DoesNotContain(Logged, line => line.Contains(Root.SaveData.MAuthKey!));
    }

    [Fact]
    public void The_guest_survives_a_restart_and_the_loss_of_either_file()
    {
        var guest = Start();
        Assert.Equal(guest, Start());

        // Each loss tests the repair before it. The start after this one must write the
        // preferences again, or deleting the backup next would lose the guest; that start must in
        // turn restore the backup, or the torn preferences would.
        File.Delete(PreferencesFile);
        Assert.Equal(guest, Start());

        File.Delete(BackupFile);
        Assert.Equal(guest, Start());

        File.WriteAllText(PreferencesFile, "{ torn");
        Assert.Equal(guest, Start());
    }

    [Fact]
    public async Task Guests_are_kept_by_profile_and_server_and_settings_by_profile()
    {
        await using var other = await StartServer("other");
        var guest = Start();
        Root.Settings.SoundVolume = 0;
        Root.SaveSettings();

        Start(server: other.Url);
        Assert.Equal(0, Root.Settings.SoundVolume);

        // Used as a path, this name would lead out of the profiles folder and back to a neighbour.
        // It must get a folder of its own there, which makes two with "default", and settings of
        // its own, hence the volume of 0.5 and not 0.
        Assert.NotEqual(guest, Start("../default"));
        Assert.Equal(0.5f, Root.Settings.SoundVolume);
        Assert.Equal(2, Directory.GetDirectories(Path.Combine(Folder, "profiles")).Length);

        Assert.Equal(guest, Start());
    }

    [Fact]
    public void Coming_back_to_the_menu_keeps_the_one_root()
    {
        Start();
        var root = Root;
        // Leaves the root with its screens closed and loading switched on, so the checks below
        // pass only if coming back opens the menu and lifts the block.
        root.ScreenManager.CloseAllScreens();
        root.ScreenManager.SetLoading(true);

        Finish(Scenes.LoadAsync(SceneNames.MainMenu));

        Assert.Same(root, Assert.Single(Scenes.FindAll<GameController>()));
        Assert.True(root.ScreenManager.MainMenu.Object.IsShown);
        Assert.False(GameController.IsPlayerBlockedByScreen);
    }

    [Theory]
    [InlineData("de", "de")]
    [InlineData("tlh", "en")]
    public void The_stored_language_is_used_if_it_can_be_loaded(string stored, string used)
    {
        // Written before the first launch. For "tlh" both the language in use and the stored one
        // must change to "en".
        AtomicFile.Write(PreferencesFile, $$"""{"save_locale":"{{stored}}"}""");
        Start();
        Assert.Equal((used, used), (LocaleManager.Instance.CurrentLocale, Root.SaveData.Locale));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"m_uid":"1","m_au""")]
    public void A_backup_that_cannot_be_read_stops_start_up_and_is_left_alone(string content)
    {
        Start();
        // With the preferences gone the backup is the only record of the guest. Registering a new
        // one would overwrite what might still be rescued by hand, so the id must stay null and
        // the content unchanged.
        File.Delete(PreferencesFile);
        File.WriteAllText(BackupFile, content);

        Launch();

        AssertStops(BackupFile);
        Assert.Null(Root.SaveData.MUID);
        Assert.Equal(content, File.ReadAllText(BackupFile));
    }

    [Fact]
    public void A_profile_that_cannot_be_written_registers_no_guest()
    {
        // A file under the folder's name keeps any profile folder from being made below it. A
        // guest registered now could not be stored and would be lost at the next start.
        File.WriteAllText(Path.Combine(Folder, "profiles"), "a file where the folder should be");
        Launch();

        AssertStops("Auth error: ");
        Assert.Null(Root.SaveData.MUID);

        Stage.Quit();
        Preferences.Open(PreferencesFile);
        ExpectError("preferences could not be saved");
        ExpectError("Analytics are not available");
    }

    [Theory]
    [InlineData(true, "The sign-in was cancelled.", "cancelled")]
    [InlineData(false, "Error: System.IO.IOException: adrift", "met an error")]
    public void A_sign_in_that_does_not_come_through_says_so(bool cancelled, string shown, string error)
    {
        Start();
        // Both tasks are finished before the sign-in begins, one cancelled and one faulted, so the
        // two ways out are told apart without any waiting.
        var outcome = cancelled
            ? Task.FromCanceled<IdentityUser>(new CancellationToken(canceled: true))
            : Task.FromException<IdentityUser>(new IOException("adrift"));
        var auth = new Auth { Identity = new StubIdentity(outcome), Database = Root.auth.Database };

        Run(auth.auth());

        Assert.False(auth.IsAuthenticated);
        Assert.StartsWith(shown, Root.LogText.Text);
        ExpectError(error);
    }

    [Fact]
    public void A_server_that_is_not_there_is_named()
    {
        Launch(server: new Uri("http://127.0.0.1:1/"));
        AssertStops("Register failed\nmuid: ");
        Assert.Contains("http://127.0.0.1:1/", Root.LogText.Text);
    }

    /// <summary>
    /// The first column is sought in the path and body together. In the last row the user has
    /// achievement 7, while the static data from the common reply lists none.
    /// </summary>
    [Theory]
    [InlineData("reg_guest", """{"mauth_key":"hush"}""", "Register failed\nmuid: \n")]
    [InlineData("get_profile", """{"error":"Unknown guest"}""", "Login failed\nmuid: g1\nUnknown guest")]
    [InlineData("getdata", """{"items":{}}""", "Failed to load static data", "Failed to load static data")]
    [InlineData("\"info\"", "<html>", "Failed to load user data")]
    [InlineData("\"info\"", """{"user":{"info":{"uid":"u1"},"achiv":{"7":1}}}""", "no achievement 7", "achievement 7")]
    public void A_step_that_fails_says_so(string request, string reply, string shown, string? error = null)
    {
        using var stub = new StubServer();
        // One reply holds the members that all the steps look for, so only the step under test
        // sees a bad one.
        var allIsWell = $$$"""
            { "api_server": "{{{stub.Url}}}", "socket_server": "relay:1", "muid": "g1", "mauth_key": "hush",
              "uid": "u1", "auth_key": "hush", "items": {}, "bank": {}, "shop": {}, "achiv": {} }
            """;
        stub.Answer = asked => (200, (asked.Path + asked.Body).Contains(request) ? reply : allIsWell);

        Launch(server: new Uri(stub.Url));

        AssertStops(shown);
        Assert.DoesNotContain("hush", Root.LogText.Text);
        if (error is not null)
            ExpectError(error);
    }

    private static void AssertStops(string shown)
    {
        Until(() => Root.LogText.Text.Contains(shown));
        // The message alone does not prove a stop. The extra second gives start-up time to go on,
        // and only then must it still be unfinished and the player blocked.
        Seconds(1);
        Assert.True(Root.LogText.Object.IsShown);
        Assert.False(GameController.IsInit || Stage.IsHeld);
        Assert.True(GameController.IsPlayerBlockedByScreen);
    }

    private sealed class StubIdentity(Task<IdentityUser> outcome) : IIdentityService
    {
        public Task<string> Authenticate() => Task.FromResult("code");

        public Task<IdentityUser> SignIn(string authCode) => outcome;
    }
}
