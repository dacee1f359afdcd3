using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Tamsel.Localization;

/// <summary>The texts of one language at a time, built from rows that hold every language.</summary>
public class LocaleManager
{
    private const string KeyMember = "string_id";
    private const string LineBreak = "<br>";

    protected JToken? data;
    protected readonly Dictionary<string, string> dict = new(StringComparer.Ordinal);

    /// <summary>The language last asked for, whether or not it loaded.</summary>
    public string? CurrentLocale { get; protected set; }

    protected virtual string DefaultLocale => "en";

    /// <summary>Keeps the rows for the whole run and loads the default language from them.</summary>
    public virtual void Consume(JToken? rows)
    {
        data = rows;
        LoadLocale(DefaultLocale);
    }

    /// <summary>Replaces the table; fails at the first row that lacks the language or repeats a key.</summary>
    public virtual void LoadLocale(string locale)
    {
        CurrentLocale = locale;
        dict.Clear();
        if (data is not JArray rows)
            throw new InvalidOperationException("There are no localisation rows to load a language from.");

        foreach (var row in rows)
        {
            var text = Member(row, locale).Replace(LineBreak, "\n", StringComparison.Ordinal);
            var key = Member(row, KeyMember);
            if (!dict.TryAdd(key, text))
                throw new InvalidDataException($"The text key \"{key}\" has more than one row.");
        }
    }

    /// <summary>The key's text; it is read as a format string only when there are arguments.</summary>
    public virtual string GetString(string key, params object[] args)
    {
        if (dict.Count == 0)
            throw new InvalidOperationException("dict.Count == 0. probably not loaded");
        if (!dict.TryGetValue(key, out var text))
            return NotFoundId(key);

        return args.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, args);
    }

    protected virtual string NotFoundId(string key) => "not found: " + key;

    private static string Member(JToken row, string name) =>
        (string?)(row as JObject)?[name]
        ?? throw new InvalidDataException($"The localisation row {row.Path} has no \"{name}\".");
}
