/*
 * Saves small private classes through SaveDataManager and loads them again, as JSON and in the
 * other form, with damaged files, misleading names and foreign types among the cases. Failures are
 * judged by what reaches Logged and by the volume that comes back: 0.5 means a freshly made
 * Logbook. AppId and UseJson are static, so Dispose puts them back before the next test.
 */
namespace Tamsel.Tests;

/// <summary>Saving and loading objects in both forms.</summary>
public class SaveDataManagerTests : OutsideWorldTest
{
    private const string DefaultAppId = "com.mygame";

    /// <summary>
    /// Worked out on each use, so it follows AppId. The last part is the name that Save and Load
    /// use when none is given.
    /// </summary>
    private string SaveFile => Path.Combine(Folder, SaveDataManager.AppId, "save");

    public override void Dispose()
    {
        (SaveDataManager.AppId, SaveDataManager.UseJson) = (DefaultAppId, false);
        base.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_object_comes_back_and_a_failed_save_leaves_it_whole(bool json)
    {
        SaveDataManager.UseJson = json;
        Assert.Equal(0.5f, SaveDataManager.Load<Logbook>().Volume);
        Assert.Empty(Logged);

        SaveDataManager.Save(new Logbook { Volume = 0.25f, Ports = ["Осло"] });
        // This goes to the same default name as the logbook and fails in the middle of
        // serialising, so the file from the line before must survive it.
        SaveDataManager.Save(new Unwritable());

        var loaded = SaveDataManager.Load<Logbook>();
        Assert.Equal(0.25f, loaded.Volume);
        Assert.Equal(["Осло"], loaded.Ports);
        Assert.StartsWith("Failed to Save: ", Assert.Single(Logged));

        SaveDataManager.Remove("save");
        // Removing a file that is already gone must not throw.
        SaveDataManager.Remove("save");
        Assert.False(File.Exists(SaveFile));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Remove_deletes_the_file_that_was_saved_in_the_folder_that_the_game_names(bool json)
    {
        (SaveDataManager.AppId, SaveDataManager.UseJson) = ("vantorel", json);
        SaveDataManager.Save(new Logbook { Volume = 0.25f }, "settings", saveDefault: true);
        Assert.Equal(0.25f, SaveDataManager.Load<Logbook>("settings").Volume);

        SaveDataManager.Remove("settings");

        // Searches subfolders too, so a leftover helper file would fail the test as well.
        Assert.Empty(Directory.GetFiles(Folder, "*", SearchOption.AllDirectories));
        Assert.Equal(0.5f, SaveDataManager.Load<Logbook>("settings").Volume);
        Assert.Empty(Logged);
    }

    [Theory]
    [InlineData("")]
    [InlineData(".")]
    [InlineData("..")]
    [InlineData("../save")]
    [InlineData("..\\save")]
    [InlineData("logs/save")]
    [InlineData("logs\\save")]
    [InlineData("/save")]
    [InlineData("OUTSIDE")]
    public void A_name_that_leads_out_of_the_folder_is_refused_by_every_operation(string name)
    {
        SaveDataManager.UseJson = true;
        // The two victims sit where the names would lead: "../save" climbs from the game's folder
        // to the first, "logs/save" descends to the second.
        var outside = Path.Combine(Folder, "save");
        var inside = Path.Combine(Folder, SaveDataManager.AppId, "logs", "save");
        // The absolute path is known only at run time, so the attribute carries a placeholder
        // word.
        name = name.Replace("OUTSIDE", outside);
        foreach (var victim in new[] { outside, inside })
            AtomicFile.Write(victim, """{"Volume":0.75}""");

        SaveDataManager.Save(new Logbook { Volume = 0.25f }, name);
        var loaded = SaveDataManager.Load<Logbook>(name);
        var removal = Record.Exception(() => SaveDataManager.Remove(name));

        foreach (var victim in new[] { outside, inside })
            Assert.Equal("""{"Volume":0.75}""", File.ReadAllText(victim));
        Assert.Equal(2, Directory.GetFiles(Folder, "*", SearchOption.AllDirectories).Length);
        // A load that followed the name would have returned the victim's 0.75.
        Assert.Equal(0.5f, loaded.Volume);
        Assert.Equal(["Failed to Save: ", "Failed to Load: "], Logged.Select(line => line[..16]));
        // Save and Load log the refusal and carry on, while Remove throws it to the caller.
        Assert.IsType<ArgumentException>(removal);
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0f)]
    public void A_zero_survives_in_json_only_when_defaults_are_saved(bool saveDefault, float loaded)
    {
        SaveDataManager.UseJson = true;
        SaveDataManager.Save(new Logbook { Volume = 0 }, saveDefault: saveDefault);
        // Without saveDefault the zero is left out of the JSON, so the property keeps its initial
        // 0.5 on loading.
        Assert.Equal(loaded, SaveDataManager.Load<Logbook>().Volume);
    }

    [Theory]
    [InlineData(true, "", false)]
    [InlineData(true, "null", false)]
    [InlineData(true, """{"Volume":0.1,"Por""", true)]
    [InlineData(false, """{"Volume":0.1}""", true)]
    public void A_file_that_holds_no_object_yields_a_new_one(bool json, string content, bool isLogged)
    {
        SaveDataManager.UseJson = json;
        AtomicFile.Write(SaveFile, content);

        // The cut-off JSON has 0.1 in it already, yet a half-read object must not be handed out.
        // Empty content and "null" count as no object and are not logged as failures.
        Assert.Equal(0.5f, SaveDataManager.Load<Logbook>().Volume);
        Assert.Equal(isLogged, Logged.Any(line => line.StartsWith("Failed to Load: ")));
    }

    [Fact]
    public void Bytes_are_read_only_as_the_type_that_the_caller_names()
    {
        var bytes = SaveDataManager.SaveToBytes(new Logbook { Volume = 1 });

        // Extra bytes at the end are ignored, but one byte too few yields a new object.
        Assert.Equal(1, SaveDataManager.FromBytes<Logbook>([.. bytes, 1, 2, 3]).Volume);
        Assert.Equal(0.5f, SaveDataManager.FromBytes<Logbook>(bytes[..^1]).Volume);
        // Radio has a property of the same name and type, so 0 in place of 1 shows that the bytes
        // were not taken for a Radio.
        Assert.Equal(0, SaveDataManager.FromBytes<Radio>(bytes).Volume);
    }

    private sealed class Logbook
    {
        /// <summary>
        /// The initial values differ from the type's own defaults, which lets the tests tell a new
        /// object from a stored zero.
        /// </summary>
        public float Volume { get; set; } = 0.5f;
        public List<string> Ports { get; set; } = ["home"];
    }

    private sealed class Radio
    {
        public float Volume { get; set; }
    }

    private sealed class Unwritable
    {
        public int Value => throw new InvalidOperationException();
    }
}
