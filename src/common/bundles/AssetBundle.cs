using System.IO.Compression;
using System.Text;
using Newtonsoft.Json;

namespace Tamsel;

/// <summary>
/// A zip of pictures (.svg), sounds (.wav), atlases (.atlas, a JSON list of picture names), templates (.object, a
/// <see cref="BundleNode"/>) and scenes (.scene, a list of those). It holds no code and is never unpacked to disk.
/// </summary>
public sealed class AssetBundle
{
    public const string SceneExtension = ".scene";

    private static readonly Dictionary<Type, string> Extensions = new()
    {
        [typeof(Picture)] = ".svg",
        [typeof(SoundClip)] = ".wav",
        [typeof(SpriteAtlas)] = ".atlas",
        [typeof(SceneObject)] = ".object",
    };

    private readonly ZipArchive archive;
    private readonly Dictionary<string, object?> assets = [];
    private string[] paths;

    /// <exception cref="InvalidDataException">The bytes are not a zip.</exception>
    public AssetBundle(byte[] zip)
    {
        archive = new ZipArchive(new MemoryStream(zip));
        paths = [.. archive.Entries.Select(entry => entry.FullName)];
    }

    public IEnumerable<string> ScenePaths =>
        paths.Where(path => path.EndsWith(SceneExtension, StringComparison.Ordinal));

    /// <summary>An asset goes by its path, or by its file's name with or without the extension.</summary>
    public bool Contains(string name) => PathsNamed(name).Any();

    /// <summary>Of several assets with one name, that of the wanted kind. Null when absent or unreadable.</summary>
    public object? LoadAsset(string name, Type kind)
    {
        var extension = Extensions.GetValueOrDefault(kind);
        if (PathsNamed(name).MaxBy(path => Path.GetExtension(path) == extension) is not { } path)
            return null;

        // Entered before it is read, so that a template or an atlas that names itself finds nothing.
        if (assets.TryAdd(path, null))
        {
            try
            {
                assets[path] = Decode(path);
            }
            catch (Exception error) when (error is InvalidDataException or JsonException)
            {
                Log.Warning($"The asset {path} cannot be read: {error.Message}");
            }
        }

        return assets[path];
    }

    /// <summary>Builds the trees of a scene anew.</summary>
    public SceneObject[] BuildScene(string path) => [.. Json<BundleNode[]>(path).Select(node => node.Build(this))];

    /// <summary>Lets go of the archive, which from then on holds nothing.</summary>
    public void Unload(bool destroyLoadedObjects)
    {
        if (destroyLoadedObjects)
        {
            foreach (var template in assets.Values.OfType<SceneObject>())
                template.DestroyNow();
        }

        paths = [];
        assets.Clear();
        archive.Dispose();
    }

    internal Picture? Picture(string name) => LoadAsset(name, typeof(Picture)) as Picture;

    private IEnumerable<string> PathsNamed(string name) => paths.Where(path =>
        name == path || name == Path.GetFileName(path) || name == Path.GetFileNameWithoutExtension(path));

    private object? Decode(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        return Path.GetExtension(path) switch
        {
            ".svg" => Vantorel.Engine.Picture.FromSvg(name, Text(path)),
            ".wav" => SoundClip.FromWave(name, Bytes(path)),
            ".atlas" => new SpriteAtlas(name, [.. Json<string[]>(path).Select(Picture).OfType<Picture>()]),
            ".object" => Json<BundleNode>(path).Build(this),
            _ => null,
        };
    }

    private T Json<T>(string path) =>
        JsonConvert.DeserializeObject<T>(Text(path)) ?? throw new InvalidDataException($"{path} is empty.");

    private string Text(string path) => Encoding.UTF8.GetString(Bytes(path)).TrimStart('\uFEFF');

    private byte[] Bytes(string path)
    {
        using var entry = archive.GetEntry(path)!.Open();
        using var bytes = new MemoryStream();
        entry.CopyTo(bytes);
        return bytes.ToArray();
    }
}
