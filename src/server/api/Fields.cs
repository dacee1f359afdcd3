using System.Text.Json;

namespace Vantorel.Server.Api;

/// <summary>Reads the members of a request's object, refusing the request over one that is missing or wrong.</summary>
internal readonly struct Fields(JsonElement json)
{
    public bool Has(string name) => Member(name).ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    public string? OptionalText(string name) => Has(name) ? Text(name) : null;

    public string Text(string name, int longest = int.MaxValue)
    {
        try
        {
            return Member(name).GetString() is { } text && text.Length <= longest ? text : throw Wrong(name);
        }
        catch (InvalidOperationException)
        {
            // Not a string, or one that is not well-formed Unicode.
            throw Wrong(name);
        }
    }

    /// <summary>A text that other players will be shown.</summary>
    public string ShownText(string name, int longest) => Shown(name, longest, Rules.ShownText.IsClean);

    /// <summary>A name that other players will be shown, and must be able to see.</summary>
    public string ShownName(string name, int longest) => Shown(name, longest, Rules.ShownText.IsName);

    public int Integer(string name, int least = 0, int most = int.MaxValue) =>
        Member(name) is { ValueKind: JsonValueKind.Number } number
        && number.TryGetInt32(out var value) && value >= least && value <= most
            ? value
            : throw Wrong(name);

    public bool Flag(string name) =>
        Member(name) is { ValueKind: JsonValueKind.True or JsonValueKind.False } flag
            ? flag.GetBoolean()
            : throw Wrong(name);

    public Fields Object(string name) =>
        Member(name) is { ValueKind: JsonValueKind.Object } inner ? new Fields(inner) : throw Wrong(name);

    /// <summary>Insists on the only value that a member can have.</summary>
    public void Expect(string name, string value)
    {
        if (Text(name) != value)
            throw Wrong(name);
    }

    private string Shown(string name, int longest, Func<string, bool> isShowable) =>
        Text(name, longest) is var text && isShowable(text) ? text : throw Wrong(name);

    private static RefusalException Wrong(string name) => new($"The request's \"{name}\" is missing or not valid.");

    private JsonElement Member(string name) => json.TryGetProperty(name, out var member) ? member : default;
}
