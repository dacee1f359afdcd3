using System.Text;
using Newtonsoft.Json;

namespace Tamsel;

/// <summary>Keeps whole objects in named files of the data folder, as JSON or in a binary form.</summary>
public static class SaveDataManager
{
    private const string DefaultName = "save";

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

    public static void Remove(string postfix)
    {
        if (Directory.Exists(DataFolder.PathOf(AppId)))
            File.Delete(PathOf(postfix));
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

    private static string PathOf(string postfix) => Path.Join(DataFolder.Path, AppId, postfix);

    private static byte[] ToJson(object data, bool saveDefault) =>
        Encoding.UTF8.GetBytes(data.ToJson(UseJsonIndented, defaultIngore: !saveDefault));

    private static T FromJson<T>(string json) where T : new() =>
        JsonConvert.DeserializeObject<T>(json, BinaryForm.Reading) ?? new T();

    private static void PlatformSafeMessage(string message) => Log.Info(message);
}
