namespace Vantorel;

// From the first frame to the main menu. A start-up that stops leaves the overlay up and says why on the screen.
public sealed partial class GameController
{
    // Why the latest request of start-up failed.
    private string failure = "";

    /// <summary>A routine that runs the action as soon as start-up has completed: at once, if it has.</summary>
    public static IEnumerator AfterInit(Action action)
    {
        while (!IsInit)
            yield return null;
        action();
    }

    /// <summary>Loads the catalogue from the server; fails when it does not arrive.</summary>
    public IEnumerator StaticDataLoad()
    {
        yield return ServerClient.StaticGet(catalogue => StaticData = catalogue, NoteFailure);
        if (StaticData is null)
        {
            const string Message = "Failed to load static data";
            Log($"{Message}\n{failure}");
            throw new InvalidOperationException(Message);
        }

        CompleteCatalogue();
    }

    private IEnumerator StartUp()
    {
        Engine.Log.Warning("INIT ANDROID");
        yield return InitAndroid();

        Engine.Log.Warning("AUTH");
        yield return auth.auth();
        Engine.Log.Warning("AUTH DONE: " + SaveData.MUID);
        if (!auth.IsAuthenticated)
            yield break;

        yield return SignInGuest();
        if (ServerClient.UID is null)
            yield break;

        auth.Save();
        yield return StaticDataLoad();

        string? minimumVersion = null;
        yield return ServerClient.LoadUserData(user => User = user, version => minimumVersion = version, NoteFailure);
        if (User is null || !TryLinkAchievements())
        {
            Log($"Failed to load user data\n{failure}");
            yield break;
        }

        if (System.Version.TryParse(minimumVersion, out var minimum))
            VersionMin = minimum.Build;

        LogText.Hide();
        ScreenManager.SetLoading(false);
        IsInit = true;
    }

    private IEnumerator SignInGuest()
    {
        // Without discovery the guest is still tried at the address that we were given.
        yield return ServerClient.Init(
            relay => SocketServer = relay,
            error => Log($"Could not reach the server at {ServerClient.urlBase}\n{error}"));

        yield return ServerClient.Register(NoteFailure);
        if (SaveData.MUID is null)
        {
            Log($"Register failed\nmuid: \n{failure}");
            yield break;
        }

        yield return ServerClient.Login(NoteFailure);
        if (ServerClient.UID is null)
            yield return auth.LoginFromBackup();
        if (ServerClient.UID is null)
            Log($"Login failed\nmuid: {SaveData.MUID}\n{failure}");
    }

    private void NoteFailure(string error) => failure = error;

    private bool TryLinkAchievements()
    {
        try
        {
            LinkAchievements(User);
            return true;
        }
        catch (KeyNotFoundException error)
        {
            Engine.Log.Error(error);
            NoteFailure(error.Message);
            return false;
        }
    }
}
