using System.Collections.Concurrent;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tamsel.Tests;

public sealed class AssetManagerTests : StageTest
{
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="20"/>""";

    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<string> requests = [];
    private readonly string earlierDataFolder = DataFolder.Path;
    private readonly string sandbox = Directory.CreateTempSubdirectory().FullName;
    private readonly Component host = NewHost();
    private byte[] served = Zip(
        ("art/buoy.svg", Svg),
        ("../../escape.svg", Svg),
        ("harbour.atlas", """["buoy"]"""),
        ("quay.scene", """[{ "name": "quay", "children": [{ "name": "mark", "x": 3, "picture": "buoy" }] }]"""));

    public AssetManagerTests()
    {
        DataFolder.Path = Path.Combine(sandbox, "deep", "data");
        server.Start();
        _ = Task.Run(Serve);
    }

    private string Url => $"http://{server.LocalEndpoint}/";

    public override void Dispose()
    {
        server.Dispose();
        (DataFolder.Path, AssetManager.Version) = (earlierDataFolder, 0);
        Directory.Delete(sandbox, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void Two_callers_share_one_download_and_its_scene_loads()
    {
        var manager = new AssetManager(Url);
        List<Picture?> got = [];

        Run(manager.GetResource<Picture>("harbour", "buoy", got.Add), manager.GetSpriteFromAtlas("harbour", "buoy", got.Add));
        Run(manager.GetResource<Picture>("harbour", "absent", got.Add), manager.LoadScene("harbour", "quay"));

        Assert.StartsWith("GET /harbour?r=", Assert.Single(requests));
        Assert.Equal([got[0], got[0], null], got);
        Assert.Equal(new Vector2(40, 20), got[0]!.Size);
        var mark = Assert.Single(Scenes.FindAll<SpriteRenderer>());
        Assert.Equal(("quay/mark", 3, got[0]), (mark.Object.Path, mark.Object.Position.X, mark.Picture));
    }

    [Fact]
    public void A_version_is_downloaded_once_and_nothing_is_written_outside_the_cache()
    {
        foreach (var (version, downloads) in new[] { (1, 1), (1, 1), (2, 2) })
        {
            AssetManager.Version = version;
            Picture? picture = null;
            Run(new AssetManager(Url).GetResource<Picture>("../../harbour", "escape", loaded => picture = loaded));
            Assert.Equal((downloads, "escape"), (requests.Count, picture?.Name));
        }

        var file = Assert.Single(Directory.GetFiles(sandbox, "*", SearchOption.AllDirectories));
        Assert.Equal(DataFolder.PathOf("bundles"), Path.GetDirectoryName(file));
    }

    [Fact]
    public void A_failing_bundle_is_given_up_after_five_attempts_for_everyone()
    {
        served = "not a zip"u8.ToArray();
        var manager = new AssetManager(Url);
        List<Picture?> got = [];

        Run(
            manager.GetResource<Picture>("harbour", "buoy", got.Add),
            manager.GetSpriteFromAtlas("harbour", "buoy", got.Add),
            manager.LoadScene("harbour", "quay"));

        Assert.Equal(5, requests.Count);
        Assert.Equal([null, null], got);
    }

    [Fact]
    public void A_download_from_a_file_is_taken_over_when_its_first_caller_goes()
    {
        File.WriteAllBytes(Path.Combine(sandbox, "harbour"), served);
        var manager = new AssetManager(new Uri(sandbox + "/").AbsoluteUri);
        Picture? picture = null;
        var first = host.StartRoutine(manager.LoadBundle("harbour"));
        var second = host.StartRoutine(manager.GetResource<Picture>("harbour", "buoy", loaded => picture = loaded));

        first.Stop();
        Finish(second);

        Assert.NotNull(picture);
    }

    private static Component NewHost()
    {
        var node = Scenes.Add(new SceneObject("host"));
        Scenes.Keep(node);
        return node.Add<RectNode>();
    }

    private static byte[] Zip(params (string Path, string Text)[] files)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (path, text) in files)
            {
                using var writer = new StreamWriter(zip.CreateEntry(path).Open());
                writer.Write(text);
            }
        }

        return bytes.ToArray();
    }

    private void Run(params IEnumerator[] routines) => Finish([.. routines.Select(host.StartRoutine)]);

    private async Task Serve()
    {
        while (true)
        {
            using var client = await server.AcceptTcpClientAsync();
            var stream = client.GetStream();
            var reader = new StreamReader(stream);
            requests.Enqueue(await reader.ReadLineAsync() ?? "");
            while (await reader.ReadLineAsync() is { Length: > 0 })
            {
            }

            var head = $"HTTP/1.1 200 OK\r\nContent-Length: {served.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. served]);
        }
    }
}
