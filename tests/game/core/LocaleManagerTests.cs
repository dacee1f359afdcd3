/*
 * Checks LocaleManager on rows given as JSON. Consume takes the rows and leaves English as the
 * current language, LoadLocale changes the language, and GetString and GetTask read from it. The
 * constructor fills a new manager for each test, since xUnit makes a new instance of the class
 * every time.
 */
using Newtonsoft.Json.Linq;
using Vantorel.Battle;

namespace Vantorel.Tests;

/// <summary>Loading languages and looking texts up, on a few rows of its own.</summary>
public class LocaleManagerTests
{
    private readonly LocaleManager texts = new();

    public LocaleManagerTests() => texts.Consume(JArray.Parse("""
        [
          { "string_id": "lines", "en": "a<br>b<BR>c", "de": "eins" },
          { "string_id": "speed", "en": "{0} knots", "de": "{0} Knoten" },
          { "string_id": "m1_task2_2_name", "en": " Take ; Pin ", "de": "Holen; Aushängen" }
        ]
        """));

    [Fact]
    public void English_comes_first_and_another_language_replaces_it()
    {
        // Only the lower-case tag becomes a line break; "<BR>" stays as text.
        Assert.Equal(("en", "a\nb<BR>c"), (texts.CurrentLocale, texts.GetString("lines")));

        texts.LoadLocale("de");

        Assert.Equal(("de", "eins"), (texts.CurrentLocale, texts.GetString("lines")));
    }

    /// <summary>
    /// Without arguments the "{0}" is left standing. Keys are case-sensitive, so "Speed" gives the
    /// not-found text and its argument goes unused.
    /// </summary>
    [Theory]
    [InlineData("speed", "{0} knots")]
    [InlineData("speed", "1.5 knots", 1.5f)]
    [InlineData("Speed", "not found: Speed", 3)]
    public void A_text_is_formatted_only_when_it_exists_and_has_arguments(string key, string text, params object[] args)
        => Assert.Equal(text, texts.GetString(key, args));

    /// <summary>
    /// The name is split at the semicolon. Step -1 gives the first part with its spaces, 0 and 1
    /// give trimmed parts, and 7 falls back to the last.
    /// </summary>
    [Theory]
    [InlineData(-1, " Take ")]
    [InlineData(0, "Take")]
    [InlineData(1, "Pin")]
    [InlineData(7, "Pin")]
    public void Each_step_of_a_task_has_its_own_name(int step, string name) =>
        Assert.Equal(name, texts.GetTask(TaskType.m1_task2_2, step));

    [Theory]
    [InlineData("""[{ "string_id": "a", "de": "x" }]""")]
    [InlineData("""[{ "string_id": "a", "en": null }]""")]
    [InlineData("""[{ "en": "x" }]""")]
    [InlineData("""[{ "string_id": "a", "en": "x" }, { "string_id": "a", "en": "y" }]""")]
    [InlineData("""["a"]""")]
    public void A_faulty_row_fails_the_load(string rows) =>
        Assert.Throws<InvalidDataException>(() => texts.Consume(JArray.Parse(rows)));

    [Fact]
    public void Nothing_is_read_after_a_failed_load_until_a_good_one()
    {
        Assert.Throws<InvalidDataException>(() => texts.LoadLocale("xx"));
        Assert.Throws<InvalidOperationException>(() => texts.GetString("lines"));

        // The rows outlive the failed load, so no second Consume is needed.
        texts.LoadLocale("de");

        Assert.Equal("eins", texts.GetString("lines"));
    }
}
