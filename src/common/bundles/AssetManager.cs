using System.Globalization;

namespace Tamsel;

/// <summary>Hands out assets and scenes from the versioned bundles under one base address.</summary>
public sealed class AssetManager(string url)
{
    private readonly HashSet<string> loadedAtlases = [];
    private readonly Dictionary<string, AssetEntry> loadedAssets = [];

    /// <summary>The version of every entry created from now on, by any manager.</summary>
    public static int Version { get; set; }

    /// <summary>A bundle's address is this, followed directly by its name.</summary>
    public string Url { get; set; } = url;

    /// <summary>Reads <see cref="Version"/> from a text file; fails when that holds no number.</summary>
    public IEnumerator GetVersionFromUrl(string versionUrl)
    {
        using var request = WebRequest.Get(versionUrl);
        yield return Wait.Until(() => request.IsDone);
        Version = int.Parse(request.Text, CultureInfo.InvariantCulture);
        Log.Info($"AssetManager.Version: {Version}");
    }

    /// <summary>The random query keeps caches on the way from answering with an older bundle.</summary>
    public AssetEntry CreateEntry(string bundleName)
    {
        var query = Url.StartsWith("file://", StringComparison.Ordinal)
            ? ""
            : "?r=" + Dice.Value.ToString(CultureInfo.InvariantCulture);
        return new AssetEntry(Url + bundleName + query, Version, bundleName.ToLowerInvariant());
    }

    /// <summary>Downloads a bundle that is new. A known entry is handed over at once, loaded or not.</summary>
    public IEnumerator LoadBundle(string bundleName, Action<AssetEntry>? callback = null)
    {
        if (!loadedAssets.TryGetValue(bundleName, out var entry))
        {
            loadedAssets[bundleName] = entry = CreateEntry(bundleName);
            yield return entry.Load();
        }

        callback?.Invoke(entry);
    }

    public IEnumerator GetResource<T>(string bundleName, string name, Action<T?>? pAction)
        where T : class
    {
        yield return WithEntry(bundleName, entry => entry.GetResource(name, pAction));
        if (typeof(T) == typeof(SpriteAtlas))
            loadedAtlases.Add(name);
    }

    public IEnumerator LoadScene(string bundleName, string sceneName) =>
        WithEntry(bundleName, entry => entry.LoadSceneAdditive(bundleName, sceneName));

    /// <summary>Loads the atlas, by default the one named like the bundle, and then hands over the picture.</summary>
    public IEnumerator GetSpriteFromAtlas(
        string bundleName, string spriteName, Action<Picture?> callback, string? atlasName = null)
    {
        if (!loadedAtlases.Contains(atlasName ??= bundleName))
            yield return GetResource<SpriteAtlas>(bundleName, atlasName, null);

        yield return GetResource(bundleName, spriteName, callback);
    }

    /// <summary>Forgets a bundle and destroys the objects loaded from it.</summary>
    public void UnloadBundle(string pKey)
    {
        if (loadedAssets.Remove(pKey, out var entry))
            entry.Bundle?.Unload(destroyLoadedObjects: true);
    }

    private IEnumerator WithEntry(string bundleName, Func<AssetEntry, IEnumerator> use)
    {
        AssetEntry entry = null!;
        yield return LoadBundle(bundleName, loaded => entry = loaded);
        yield return use(entry);
    }
}
