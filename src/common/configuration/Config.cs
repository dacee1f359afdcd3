using System.Globalization;
using System.Text.RegularExpressions;

namespace Tamsel;

/// <summary>Settings from a file of "key = value" lines that lies beside the folder of the shipped assets.</summary>
public sealed partial class Config(string path = "/config")
{
    private readonly Dictionary<string, string> dict = [];
    private readonly string path = path;

    /// <summary>Merges a file's settings into those already held. A file that cannot be read adds nothing.</summary>
    public IEnumerator Load(string? path = null)
    {
        var file = Path.GetFullPath($"{Assets.Root}/../{path ?? this.path}");
        using var request = WebRequest.GetTrusted(new Uri(file).AbsoluteUri);
        yield return Wait.Until(() => request.IsDone);

        foreach (var line in LineEnd().Split(request.Text.TrimStart('\uFEFF')))
        {
            if (!line.StartsWith('#') && EqualsSign().Split(line) is [var key, var value, ..])
                dict[key] = value;
        }
    }

    /// <summary>Numbers are read with a dot, whatever the player's language.</summary>
    public T Get<T>(string key, T defaultValue) =>
        dict.TryGetValue(key, out var text)
            ? (T)Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture)
            : defaultValue;

    public T? Get<T>(string key) => Get<T?>(key, default);

    /// <summary>In memory only; the file is never written.</summary>
    public void Set(string key, string value) => dict[key] = value;

    public bool HasValue(string key) => dict.ContainsKey(key);

    [GeneratedRegex(@"\r*\n")]
    private static partial Regex LineEnd();

    [GeneratedRegex(@"\s*=\s*")]
    private static partial Regex EqualsSign();
}
