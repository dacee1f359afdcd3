using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

public static partial class MyExtensions
{
    /// <summary>Writes a value as JSON, by default without the members that hold their type's default.</summary>
    public static string ToJson(this object? src, bool indented = false, bool defaultIngore = true) =>
        JsonConvert.SerializeObject(
            src,
            indented ? Formatting.Indented : Formatting.None,
            new JsonSerializerSettings
            {
                DefaultValueHandling = defaultIngore ? DefaultValueHandling.Ignore : DefaultValueHandling.Include,
            });

    /// <summary>Reads a member; an empty text gives the fallback, and a missing member the type's default.</summary>
    public static T? SafeValue<T>(this JToken token, string name, T? defaultValue) =>
        token[name] is JValue { Value: "" } ? defaultValue : token.Value<T>(name);

    public static T? SafeValue<T>(this JToken token, string name) => token.SafeValue<T>(name, default);

    /// <summary>Reads a member that holds a number or names of the enumeration, in any letter case.</summary>
    public static T ToEnum<T>(this JToken token, string name)
        where T : struct, Enum =>
        Enum.Parse<T>(
            token.Value<string>(name) ?? throw new ArgumentException($"The member {name} is missing.", nameof(name)),
            ignoreCase: true);
}
