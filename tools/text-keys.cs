#:property PublishAot=false

// Writes the table of text keys from the localisation rows of data.json: dotnet run tools/text-keys.cs

using System.Text.Json;

var tools = (string)AppContext.GetData("EntryPointFileDirectoryPath")!;
var assets = Path.GetFullPath(Path.Combine(tools, "..", "src", "game", "GameAssets"));

using var data = JsonDocument.Parse(File.ReadAllText(Path.Combine(assets, "data.json")));
var properties = data.RootElement.GetProperty("localization").EnumerateArray()
    .Select(row => $"    public static string {row.GetProperty("string_id").GetString()} => Lookup();")
    .ToList();

var table = $$"""
    // Written from data.json by `dotnet run tools/text-keys.cs`. Change the rows there, never this file.

    using System.Runtime.CompilerServices;
    using Vantorel;

    /// <summary>Every text key as a property that reads its text in the current language.</summary>
    public static class Locale
    {
    {{string.Join('\n', properties)}}

        private static string Lookup([CallerMemberName] string key = "") => LocaleManager.Instance.GetString(key);
    }

    """;

File.WriteAllText(Path.Combine(assets, "Localization", "Locale.cs"), table.ReplaceLineEndings("\n"));
Console.WriteLine($"{properties.Count} text keys written");
