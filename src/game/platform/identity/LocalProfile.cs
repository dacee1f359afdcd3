namespace Vantorel.Platform;

/// <summary>One player of this machine: the player's identity, and the place of the player's files.</summary>
public sealed class LocalProfile(string dataFolder, string name) : IIdentityService
{
    public string Folder { get; } = Path.Combine(dataFolder, "profiles", FileNames.From(name));

    /// <summary>A guest belongs to one server, so each server has preferences of its own.</summary>
    public string PreferencesFile(Uri server) => Path.Combine(FolderFor(server), "preferences.json");

    public string BackupFolder(Uri server) => Path.Combine(FolderFor(server), "backup");

    /// <summary>Whoever may write to the profile's folder is its player.</summary>
    public Task<string> Authenticate() => Immediately.Run(() =>
    {
        // A guest who could not be stored would be lost at the end of the run, with everything that it earned.
        var probe = Path.Combine(Folder, $"{Guid.NewGuid():N}.tmp");
        AtomicFile.Write(probe, "");
        File.Delete(probe);
        return name;
    });

    public Task<IdentityUser> SignIn(string authCode) => Task.FromResult(new IdentityUser(authCode, authCode));

    private string FolderFor(Uri server) => Path.Combine(
        Folder,
        "servers",
        FileNames.From($"{server.Scheme}-{server.Host}-{server.Port}{server.AbsolutePath.TrimEnd('/')}"));
}
