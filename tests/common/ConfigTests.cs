/*
 * Writes a settings file beside the test binaries and checks how loading it merges with values set
 * in code and how typed reads convert the text.
 */
namespace Tamsel.Tests;

public sealed class ConfigTests : OutsideWorldTest
{
    [Fact]
    public void A_file_is_merged_into_what_is_held_and_a_missing_one_adds_nothing()
    {
        File.WriteAllText(
            Path.Combine(AppContext.BaseDirectory, "config"),
            "volume = 0.5\r\n# off = 1\n  name=Bob\na = b = c\nno setting\nloud=TRUE\r\r\n");
        var config = new Config();
        config.Set("volume", "1");
        config.Set("kept", "7");

        Run(config.Load());
        Run(config.Load("absent"));

        Assert.Equal((0.5f, 7, true), (config.Get<float>("volume"), config.Get<int>("kept"), config.Get<bool>("loud")));
        // The key "  name" keeps its leading spaces, and "a = b = c" yields "b".
        Assert.Equal(("Bob", "b", 3), (config.Get<string>("  name"), config.Get<string>("a"), config.Get("# off", 3)));
        Assert.Throws<FormatException>(() => config.Get<bool>("kept"));
    }
}
