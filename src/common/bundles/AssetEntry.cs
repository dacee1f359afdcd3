namespace Tamsel;

/// <summary>One bundle: its download, which all who ask for it share, and the assets loaded from it.</summary>
public sealed class AssetEntry(string pUrl, int pVersion, string pKey)
{
    private const int MostAttempts = 5;

    private readonly Dictionary<string, object?> loadedObjects = [];
    private readonly HashSet<string> loadingObjectNames = [];
    private bool isBundleLoading;
    private bool wasGivenUp;

    public string Url { get; set; } = pUrl;

    public int Version { get; set; } = pVersion;

    /// <summary>Free for the caller's own use; the entry never changes it.</summary>
    public float Progress { get; set; }

    public AssetBundle? Bundle { get; set; }

    public string Key { get; set; } = pKey;

    public bool IsReady => Bundle is not null;

    /// <summary>Downloads the bundle once. One that keeps failing is given up until <see cref="Unload"/>.</summary>
    public IEnumerator Load()
    {
        while (isBundleLoading)
            yield return null;

        isBundleLoading = true;
        try
        {
            for (var attempt = 0; !IsReady && !wasGivenUp; attempt++)
            {
                yield return BundleCache.Fetch(Url, Version, bundle => Bundle = bundle);
                if (!IsReady)
                {
                    Log.Warning($"Failed to load {Key} attempt {attempt} Url: {Url}");
                    wasGivenUp = attempt + 1 == MostAttempts;
                }
            }
        }
        finally
        {
            // Also when the routine is stopped: one of those who wait then takes the download over.
            isBundleLoading = false;
        }
    }

    /// <summary>Hands over the asset, or null when the bundle lacks it or was given up. Reports no progress.</summary>
    public IEnumerator GetResource(string pName, Type pType, Action<float>? progressCallback, Action<object?>? pAction)
    {
        if (!IsReady && !loadedObjects.ContainsKey(pName))
            yield return Load();

        if (!loadedObjects.TryGetValue(pName, out var asset) && Bundle is not null)
            loadedObjects[pName] = asset = Bundle.LoadAsset(pName, pType);

        pAction?.Invoke(asset);
    }

    public IEnumerator GetResource(string pName, Type pType, Action<object?>? pAction) =>
        GetResource(pName, pType, null, pAction);

    public IEnumerator GetResource(string pName, Action<SceneObject?> pAction) =>
        GetResource<SceneObject>(pName, pAction);

    public IEnumerator GetResource<T>(string pName, Action<T?>? pAction)
        where T : class => GetResource(pName, typeof(T), asset => pAction?.Invoke((T?)asset));

    /// <summary>Loads a scene of the bundle. Despite the name it replaces the current scene.</summary>
    public IEnumerator LoadSceneAdditive(string bundleName, string sceneName, Action<float>? progressCallback = null)
    {
        if (!IsReady)
            yield return Load();

        var key = $"{bundleName}:{sceneName}";
        while (!loadingObjectNames.Add(key))
            yield return null;

        try
        {
            // The engine puts a scene on stage at one go, so its load knows no progress between none and all.
            var load = BeginScene(key, sceneName);
            while (load is { IsDone: false })
            {
                progressCallback?.Invoke(0);
                yield return null;
            }

            if (load is not null)
                progressCallback?.Invoke(1);
        }
        finally
        {
            loadingObjectNames.Remove(key);
        }
    }

    /// <summary>Lets go of the bundle's data. The assets already loaded stay.</summary>
    public void Unload()
    {
        Bundle?.Unload(destroyLoadedObjects: false);
        (Bundle, wasGivenUp) = (null, false);
    }

    private IWaitable? BeginScene(string key, string sceneName)
    {
        var fileName = sceneName + AssetBundle.SceneExtension;
        var path = Bundle?.ScenePaths.Single(path => path.EndsWith(fileName, StringComparison.Ordinal));
        if (path is null || !Bundle!.Contains(sceneName))
            return null;

        // Built first, so that a broken file leaves the current scene standing.
        if (Bundle.BuildScene(path) is not { } trees)
            return null;

        Scenes.Register(key, () => trees.Select(Template.Detached));
        return Scenes.LoadAsync(key);
    }
}
