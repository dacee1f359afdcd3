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
    private readonly HashSet<string> brokenScenes = [];
    private string[] paths;

    /// <summary>Opens the zip and reads its pictures, so that a torn one fails here and not in every frame.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a zip, or a picture in it cannot be read.</exception>
    public AssetBundle(byte[] zip)
    {
        archive = new ZipArchive(new MemoryStream(zip));
        paths = [.. archive.Entries.Select(entry => entry.FullName)];
        foreach (var path in paths.Where(path => Path.GetExtension(path) == Extensions[typeof(Picture)]))
            assets[path] = ReadPicture(path);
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
            // Whatever the file holds, those who asked for it hear of it once and get nothing.
            try
            {
                assets[path] = Decode(path);
            }
            catch (Exception error)
            {
                Log.Error($"The asset {path} cannot be read: {error.Message}");
            }
        }

        return assets[path];
    }

    /// <summary>Builds the trees of a scene anew; null for one that cannot be built, which is logged once.</summary>
    public SceneObject[]? BuildScene(string path)
    {
        if (brokenScenes.Contains(path))
            return null;

        try
        {
            return [.. Json<BundleNode[]>(path).Select(node => node.Build(this))];
        }
        catch (Exception error)
        {
            brokenScenes.Add(path);
            Log.Error($"The scene {path} cannot be built: {error.Message}");
            return null;
        }
    }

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
            ".wav" => SoundClip.FromWave(name, Bytes(path)),
            ".atlas" => new SpriteAtlas(name, [.. Json<string[]>(path).Select(Picture).OfType<Picture>()]),
            ".object" => Json<BundleNode>(path).Build(this),
            _ => null,
        };
    }

    private Picture ReadPicture(string path)
    {
        try
        {
            var picture = Vantorel.Engine.Picture.FromSvg(Path.GetFileNameWithoutExtension(path), Text(path));
            picture.ReadAhead();
            return picture;
        }
        catch (Exception error)
        {
            throw new InvalidDataException($"The picture {path} cannot be read: {error.Message}", error);
        }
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
