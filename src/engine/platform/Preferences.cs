using System.Text.Json;

namespace Vantorel.Engine;

/// <summary>Texts by key that outlast a restart, in a file that only its owner can read.</summary>
public static class Preferences
{
    private static Dictionary<string, string?> values = [];
    private static string? path;
    private static bool hasChanges;

    static Preferences() => Stage.Quitting += Save;

    /// <summary>Switches to the store in this file. A missing or broken file yields an empty store.</summary>
    public static void Open(string file)
    {
        path = file;
        hasChanges = false;
        values = Read(file);
    }

    /// <summary>The stored text, or the empty text when there is none.</summary>
    public static string GetString(string key) => values.GetValueOrDefault(key) ?? "";

    public static void SetString(string key, string? value)
    {
        values[key] = value ?? "";
        hasChanges = true;
    }

    /// <summary>Writes the changes now; otherwise they are written when the game quits.</summary>
    public static void Save()
    {
        if (!hasChanges || path is null)
            return;

        try
        {
            AtomicFile.Write(path, JsonSerializer.Serialize(values), ownerOnly: true);
            hasChanges = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {error.Message}");
        }
    }

    private static Dictionary<string, string?> Read(string file)
    {
        if (!File.Exists(file))
            return [];

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(file)) ?? [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be read and start empty: {error.Message}");
            return [];
        }
    }
}
