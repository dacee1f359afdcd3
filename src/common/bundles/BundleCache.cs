using System.Security.Cryptography;
using System.Text;

namespace Tamsel;

/// <summary>Keeps the last downloaded version of each bundle in the data folder.</summary>
internal static class BundleCache
{
    private static string Folder => DataFolder.PathOf("bundles");

    /// <summary>Fetches a bundle unless this version is kept. A failure ends without calling back.</summary>
    public static IEnumerator Fetch(string url, int version, Action<AssetBundle> onLoaded)
    {
        // The file is named by a digest, so that no address can choose a place on the disk.
        var stem = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url.Split("?r=")[0])));
        var file = Path.Combine(Folder, $"{stem}.{version}.zip");
        var bundle = Open(() => File.ReadAllBytes(file));
        if (bundle is null)
        {
            using var request = WebRequest.GetTrusted(url);
            yield return Wait.Until(() => request.IsDone);
            bundle = request.Error is null ? Open(() => request.Bytes) : null;
            if (bundle is null)
                yield break;

            Keep(stem, file, request.Bytes);
        }

        onLoaded(bundle);
    }

    private static AssetBundle? Open(Func<byte[]> read)
    {
        try
        {
            return new AssetBundle(read());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // A version not kept yet is the usual case, and says nothing about the bundle.
            if (error is not (FileNotFoundException or DirectoryNotFoundException))
                Log.Warning($"A bundle cannot be opened: {error.Message}");

            return null;
        }
    }

    private static void Keep(string stem, string file, byte[] zip)
    {
        try
        {
            AtomicFile.Write(file, zip);
            foreach (var otherVersion in Directory.GetFiles(Folder, $"{stem}.*.zip").Where(path => path != file))
                File.Delete(otherVersion);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A bundle could not be kept: {error.Message}");
        }
    }
}
