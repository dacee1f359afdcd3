using Vantorel.Platform;

namespace Vantorel;

/// <summary>Ties the guest account to the player's identity, so that it outlives the loss of the preferences.</summary>
public sealed class Auth : Component
{
    // Set only once the record was read: a record that we could not read must never be overwritten.
    private string? userDB;
    private GuestRecord? backup;

    public required IIdentityService Identity { get; init; }
    public required IGuestDatabase Database { get; init; }

    public IdentityUser? BackendUser { get; set; }

    /// <summary>True once the player's record has been read.</summary>
    public bool IsAuthenticated { get; set; }

    private static GameController Root => GameController.Instance;

    public void Do() => StartRoutine(auth());

    /// <summary>Signs in and reads the backup. When it ends unauthenticated, the on-screen log says why.</summary>
    public IEnumerator auth()
    {
        Task<IdentityUser>? signIn = null;
        yield return gamesSignIn(started => signIn = started);
        if (signIn is null)
            yield break;

        yield return signIn;
        if (signIn.IsCanceled)
        {
            const string Cancelled = "The sign-in was cancelled.";
            Root.Log(Cancelled);
            Log.Error(Cancelled);
        }
        else if (signIn.IsFaulted)
        {
            var failure = signIn.Exception.GetBaseException();
            Root.Log($"Error: {failure}");
            Log.Error($"The sign-in met an error: {failure}");
        }
        else
        {
            BackendUser = signIn.Result;
            Log.Info($"User signed in successfully: {BackendUser.DisplayName} ({BackendUser.UserId})");
            yield return loadFromDatabase(BackendUser.UserId);
        }
    }

    /// <summary>Backs this device's guest up, without waiting. After a failure the next run tries again.</summary>
    public void Save()
    {
        if (userDB is not null)
            _ = Database.Write(userDB, new GuestRecord(Root.SaveData.MUID, Root.SaveData.MAuthKey));
    }

    /// <summary>
    /// After a failed login: when the device's guest is a damaged copy of the backup's, logs in with the backup's, and
    /// stores that only if it works.
    /// </summary>
    public IEnumerator LoginFromBackup()
    {
        var save = Root.SaveData;
        var stored = new GuestRecord(save.MUID, save.MAuthKey);
        if (backup is null || backup == stored)
            yield break;

        // Another guest altogether may be sound, with a server that was away for a moment.
        if (backup.Id != stored.Id && backup.Key != stored.Key && stored.Key is not null)
            yield break;

        yield return Root.ServerClient.Login(backup);
        if (Root.ServerClient.UID is not null)
            TakeOver(backup);
    }

    private static void TakeOver(GuestRecord guest)
    {
        (Root.SaveData.MUID, Root.SaveData.MAuthKey) = guest;
        Root.SaveUserData();
    }

    private IEnumerator gamesSignIn(Action<Task<IdentityUser>> signInStarted)
    {
        var authCode = Identity.Authenticate();
        yield return authCode;
        if (authCode.IsCompletedSuccessfully)
            signInStarted(Identity.SignIn(authCode.Result));
        else
            Root.Log("Auth error: " + authCode.FailureReason());
    }

    private IEnumerator loadFromDatabase(string userId)
    {
        var read = Database.Read(userId);
        yield return read;
        if (!read.IsCompletedSuccessfully)
        {
            Root.Log("Could not read the backup of your account\n" + read.FailureReason());
            yield break;
        }

        backup = read.Result is { Id.Length: > 0, Key.Length: > 0 } whole ? whole : null;
        if (Root.SaveData.MUID is null && backup is not null)
            TakeOver(backup);

        userDB = userId;
        IsAuthenticated = true;
    }
}
