/*
 * Reads the shipped data.json and compares its tables with the enums, the Locale properties and
 * the art folders that the code relies on. Column pulls one member out of a table, and Fault
 * judges a single text with the help of Marks. Where they can, the tests gather all mismatches
 * into one message, so that a single run shows everything to mend.
 */
using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Vantorel.Battle;

namespace Vantorel.Tests;

/// <summary>Checks the shipped data for missing texts and dangling names before anyone plays.</summary>
public partial class DataAssetTests
{
    private static readonly JObject Data =
        JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "GameAssets", "data.json")));

    [Fact]
    public void Every_language_has_every_text_with_the_placeholders_of_the_english_one()
    {
        // English is compared with itself too, so it can only be reported as missing or for a
        // brace. Where the English text is absent, the other languages are measured against an
        // empty one, without marks.
        var faults =
            from row in Data["localization"]!
            from language in Column("language_name", "locale")
            let fault = Fault((string?)row[language], (string?)row["en"] ?? "")
            where fault != null
            select $"{row["string_id"]} ({language}) {fault}";

        Assert.Equal("", string.Join('\n', faults));
    }

    // A folder that went missing would stop the warm-up at once, and quietly, since it counts on a broken file being
    // reported by whoever needs it.
    [Fact]
    public void Every_folder_that_the_warm_up_goes_through_holds_pictures()
    {
        var art = Path.Combine(AppContext.BaseDirectory, "GameAssets", "art");
        // A missing folder makes the enumeration throw, and an empty one fails the assertion.
        Assert.All(WarmUp.Folders, folder =>
            Assert.NotEmpty(Directory.EnumerateFiles(Path.Combine(art, folder), "*.svg", SearchOption.AllDirectories)));
    }

    [Fact]
    public void The_key_table_is_in_step_with_the_rows()
    {
        var keys = Column("localization", "string_id");
        var properties = typeof(Locale).GetProperties().Select(property => property.Name);

        // Both sides are sorted, so order is free but repeats count. A string_id that stands twice
        // fails as well, though Except works on sets and then lists no name for it.
        Assert.True(
            keys.Order().SequenceEqual(properties.Order()),
            "Run `dotnet run tools/text-keys.cs`. Out of step: "
            + string.Join(", ", keys.Except(properties).Concat(properties.Except(keys))));
    }

    [Fact]
    public void Every_room_task_action_and_item_has_a_name()
    {
        var texts = new LocaleManager();
        texts.Consume(Data["localization"]);
        var tasksWithSpots = Enum.GetValues<TaskType>().Except([TaskType.tDummy_red, TaskType.tDummy_green]);

        string[] names =
        [
            .. Enum.GetValues<RoomType>().Select(texts.GetRoom),
            .. tasksWithSpots.Select(task => texts.GetTask(task, 0)),
            .. Enum.GetValues<ActionName>().Select(texts.GetAction),
            .. Column("items", "id").Select(Enum.Parse<ItemType>).Select(texts.ItemNameGet),
        ];

        // The lookups answer an unknown key with a text that begins this way instead of throwing,
        // so the text itself has to be examined.
        Assert.DoesNotContain(names, name => name.StartsWith("not found"));
    }

    [Fact]
    public void Every_task_is_listed_once_and_every_item_in_its_group()
    {
        Assert.Equal(Enum.GetNames<TaskType>().Order(), Column("tasks", "id").Order());
        // Tasks may stand in any order, but items have to follow the order of the enum, each with
        // the group that GroupOf works out.
        Assert.Equal(
            Enum.GetValues<ItemType>()
                .Where(item => !item.IsService() && item != ItemType.END)
                .Select(item => (item.ToString(), GroupOf(item).ToString())),
            Column("items", "id").Zip(Column("items", "type")));
    }

    private static ItemGroup GroupOf(ItemType item) =>
        item.IsHat() ? ItemGroup.Hat
        : item.IsPet() ? ItemGroup.Pet
        : item.IsEmotion() ? ItemGroup.Emotion
        : ItemGroup.None;

    /// <summary>
    /// Returns null for a sound text, otherwise the first fault found: blank, then marks, then
    /// braces.
    /// </summary>
    private static string? Fault(string? text, string english)
    {
        if (string.IsNullOrWhiteSpace(text))
            return "is missing";
        // Marks are sorted, so a translation may move them but not drop or repeat one: "{1} of
        // {0}" agrees with "{0}, {1}", while "{0} of {0}" does not.
        if (!Marks(text).SequenceEqual(Marks(english)))
            return "differs from English in its placeholders, colour marks or steps";

        try
        {
            // Parsing is tried only for its exception: a lone brace, as in "{0} }", is no mark and
            // gets past the comparison above.
            CompositeFormat.Parse(text);
            return null;
        }
        catch (FormatException)
        {
            return "has a stray brace";
        }
    }

    private static IEnumerable<string> Marks(string text) => Mark().Matches(text).Select(mark => mark.Value).Order();

    private static string[] Column(string table, string member) =>
        [.. Data[table]!.Select(row => (string)row[member]!)];

    /// <summary>
    /// Matches numbered placeholders, opening and closing cl tags, and semicolons. A semicolon used
    /// as plain punctuation counts too, so a translation needs as many as the English text.
    /// </summary>
    [GeneratedRegex(@"\{\d+\}|</?cl>|;")]
    private static partial Regex Mark();
}
