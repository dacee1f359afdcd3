/*
 * Stores each player's guest record as a JSON file under "users", named by FileNames.From. Read
 * and Write share PathOf, so both reach the same file for one user id.
 */
using Newtonsoft.Json;

namespace Vantorel.Platform;

/// <summary>The guest database as files on this machine, one for each player and readable by its owner only.</summary>
public sealed class BackupFolder(string folder) : IGuestDatabase
{
    public Task<GuestRecord?> Read(string userId) => Immediately.Run(() =>
    {
        var path = PathOf(userId);
        try
        {
            // An empty file or a bare "null" deserializes to null. Throwing here reports it as
            // damaged, whereas a null result would mean that the player has no record.
            return JsonConvert.DeserializeObject<GuestRecord>(File.ReadAllText(path)) ?? throw new JsonException();
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (JsonException)
        {
            throw new InvalidDataException($"{path} is damaged. Restore it, or remove it to go on without it.");
        }
    });

    public Task Write(string userId, GuestRecord record) => Immediately.Run(() =>
    {
        AtomicFile.Write(PathOf(userId), JsonConvert.SerializeObject(record), ownerOnly: true);
        return record;
    });

    private string PathOf(string userId) => Path.Combine(folder, "users", FileNames.From(userId) + ".json");
}
