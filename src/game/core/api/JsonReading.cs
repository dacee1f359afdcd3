using Newtonsoft.Json.Linq;

namespace Vantorel.Network;

/// <summary>Reads JSON that somebody else wrote.</summary>
internal static class JsonReading
{
    /// <summary>The member, which must be there and be of this kind.</summary>
    public static T Required<T>(this JToken json, string name) where T : JToken =>
        (json as JObject)?[name] is T { Type: not JTokenType.Null } member
            ? member
            : throw new InvalidDataException($"\"{name}\" is missing");

    public static string RequiredText(this JToken json, string name) =>
        (string?)json.Required<JValue>(name) is { Length: > 0 } text
            ? text
            : throw new InvalidDataException($"\"{name}\" is empty");

    /// <summary>Reads each entry, skipping those that cannot be read.</summary>
    public static void ForEachReadable(this IEnumerable<JToken> entries, Action<JToken> read)
    {
        foreach (var entry in entries)
        {
            try
            {
                read(entry);
            }
            catch (Exception)
            {
                // A newer server may list things that this build has never heard of.
            }
        }
    }
}
