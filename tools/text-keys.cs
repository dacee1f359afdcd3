/*
 * Generates a C# class with one property per localisation row. It reads the rows, checks that each
 * has text in all the listed languages, and only then writes the class, so a failed check leaves
 * the previous table untouched and returns 1.
 */
#:project ../src/common/Tamsel.csproj
#:property PublishAot=false

// Writes the table of text keys from the localisation rows of data.json: dotnet run tools/text-keys.cs

using System.Text.Json.Nodes;
using Tamsel.Localization;
using Tamsel.SheetModel;

var settings = new LocalizationSettings
{
    ScriptsPath = "src/game",
    LocaleManagerNamespace = "Vantorel",
    Langs = "en,ru,de",
};

// Paths start from the script's own folder, so the current directory does not matter.
var tools = (string)AppContext.GetData("EntryPointFileDirectoryPath")!;
var project = Path.Combine(tools, "..", settings.ScriptsPath);
var data = JsonNode.Parse(File.ReadAllText(Path.Combine(project, new SheetModelSettings().JsonLocation)))!;

List<string> properties = [];
foreach (var row in data[settings.Sheet]!.AsArray())
{
    var key = row!["string_id"];
    // Finds the first language whose text is absent or null; an empty text passes.
    if (settings.Langs.Split(',').FirstOrDefault(language => row[language] is null) is { } missing)
    {
        Console.Error.WriteLine($"The row \"{key}\" has no text in \"{missing}\".");
        return 1;
    }

    // The key becomes a property name, so it must be a valid and unique C# identifier. Lookup
    // receives that name through CallerMemberName.
    properties.Add($"    public static string {key} => Lookup();");
}

var import = settings.LocaleManagerNamespace is "" ? "" : $"using {settings.LocaleManagerNamespace};\n";
var scope = settings.LocaleClassNamespace is "" ? "" : $"namespace {settings.LocaleClassNamespace};\n\n";
// The word "key" here is the name of Lookup's parameter in the generated code.
var lookup = string.Format(settings.LocaleManagerFormat, "key");
var table = $$"""
    // Written from data.json by `dotnet run tools/text-keys.cs`. Change the rows there, never this file.

    using System.Runtime.CompilerServices;
    {{import}}
    {{scope}}/// <summary>Every text key as a property that reads its text in the current language.</summary>
    public static class {{settings.LocaleClassName}}
    {
    {{string.Join('\n', properties)}}

        private static string Lookup([CallerMemberName] string key = "") => {{lookup}};
    }

    """;

File.WriteAllText(Path.Combine(project, settings.LocaleClassLocation), table.ReplaceLineEndings("\n"));
Console.WriteLine($"{properties.Count} text keys written");
return 0;
