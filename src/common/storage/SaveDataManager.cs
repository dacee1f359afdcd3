using System.Text;
using Newtonsoft.Json;

namespace Tamsel;

/// <summary>Keeps whole objects in named files of the data folder, as JSON or in a binary form.</summary>
public static class SaveDataManager
{
    private const string DefaultName = "save";

    // Both separators whatever the system, so that a name means the same file everywhere.
    private static readonly char[] NotInNames = ['/', '\\', .. Path.GetInvalidFileNameChars()];

    /// <summary>The folder, inside the data folder, that holds the files.</summary>
    public static string AppId { get; set; } = "com.mygame";

    public static bool UseJson { get; set; }

    public static bool UseJsonIndented { get; set; }

    /// <summary>Replaces the file. A failure is logged and leaves the earlier file whole.</summary>
    /// <param name="saveDefault">Whether JSON also holds the members that are zero, false or null.</param>
    public static void Save(object data, string postfix = DefaultName, bool saveDefault = false)
    {
        try
        {
            AtomicFile.Write(PathOf(postfix), UseJson ? ToJson(data, saveDefault) : SaveToBytes(data));
        }
        catch (Exception error)
        {
            PlatformSafeMessage("Failed to Save: " + error.Message);
        }
    }

    /// <summary>The stored object, or a new one when the file is missing or unreadable.</summary>
    public static T Load<T>(string postfix = DefaultName) where T : new()
    {
        try
        {
            var path = PathOf(postfix);
            if (!File.Exists(path))
                return new T();

            return UseJson ? FromJson<T>(File.ReadAllText(path)) : BinaryForm.Read<T>(File.ReadAllBytes(path));
        }
        catch (Exception error)
        {
            PlatformSafeMessage("Failed to Load: " + error.Message);
            return new T();
        }
    }

    /// <summary>Deletes the file when it is there.</summary>
    /// <exception cref="ArgumentException">The name is not that of a file in the folder.</exception>
    public static void Remove(string postfix)
    {
        var path = PathOf(postfix);
        if (Directory.Exists(Folder))
            File.Delete(path);
    }

    public static byte[] SaveToBytes(object data) => BinaryForm.Write(data);

    /// <summary>The object in the bytes, or a new one when they hold anything else.</summary>
    public static T FromBytes<T>(byte[] bytes) where T : new()
    {
        try
        {
            return BinaryForm.Read<T>(bytes);
        }
        catch (Exception)
        {
            return new T();
        }
    }

    private static string Folder => Path.Join(DataFolder.Path, AppId);

    /// <summary>The file of that name in the folder. A name is never a path, so no caller reaches elsewhere.</summary>
    private static string PathOf(string postfix)
    {
        var path = Path.Join(Folder, postfix);
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Folder));
        if (postfix.Length == 0 || postfix.IndexOfAny(NotInNames) >= 0 || Path.IsPathRooted(postfix)
            || Path.GetDirectoryName(Path.GetFullPath(path)) != folder)
        {
            throw new ArgumentException(
                $"\"{postfix}\" is not the name of a file in the save folder.", nameof(postfix));
        }

        return path;
    }

    private static byte[] ToJson(object data, bool saveDefault) =>
        Encoding.UTF8.GetBytes(data.ToJson(UseJsonIndented, defaultIngore: !saveDefault));

    private static T FromJson<T>(string json) where T : new() =>
        JsonConvert.DeserializeObject<T>(json, BinaryForm.Reading) ?? new T();

    private static void PlatformSafeMessage(string message) => Log.Info(message);
}
