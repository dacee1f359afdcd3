/*
 * Drives the asset manager against a stub server that answers with a zip built in memory, or with
 * whatever a test puts in its place. Routines run on a host object that outlives scene changes;
 * RunTogether starts them all and then finishes them in turn, which is how the tests get several
 * callers waiting for one bundle. What counts is mostly the number of requests, the pictures
 * handed to the callbacks (null for a failure), and the errors logged.
 */
using System.IO.Compression;

namespace Tamsel.Tests;

public sealed class AssetManagerTests : OutsideWorldTest
{
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="20"/>""";

    private readonly Component host = NewHost();
    /// <summary>
    /// One bundle with a picture, an atlas, a template and a scene that both use the picture, and
    /// an entry whose path tries to climb out of its folder.
    /// </summary>
    private readonly StubServer server = new()
    {
        File = Zip(
            ("art/buoy.svg", Svg),
            ("../../escape.svg", Svg),
            ("harbour.atlas", """["buoy"]"""),
            ("buoy.object", """{ "name": "float", "picture": "buoy" }"""),
            ("quay.scene", """[{ "name": "quay", "children": [{ "name": "mark", "x": 3, "picture": "buoy" }] }]""")),
    };

    public override void Dispose()
    {
        server.Dispose();
        // The version is static, so it is set back for the next test.
        AssetManager.Version = 0;
        base.Dispose();
    }

    [Fact]
    public void Two_callers_share_one_download_and_its_scene_loads()
    {
        var manager = new AssetManager(server.Url);
        List<Picture?> got = [];

        RunTogether(
            manager.GetResource<Picture>("harbour", "buoy", got.Add),
            manager.GetSpriteFromAtlas("harbour", "buoy", got.Add));
        RunTogether(manager.GetResource<Picture>("harbour", "absent", got.Add), manager.LoadScene("harbour", "quay"));

        Assert.StartsWith("/harbour?r=", Assert.Single(server.Requests).Path);
        // Both callers get the same picture, and the one who asked for an absent name is still
        // called, with null.
        Assert.Equal([got[0], got[0], null], got);
        Assert.Equal(new Vector2(40, 20), got[0]!.Size);
        var mark = Assert.Single(Scenes.FindAll<SpriteRenderer>());
        Assert.Equal(("quay/mark", 3, got[0]), (mark.Object.Path, mark.Object.Position.X, mark.Picture));
    }

    [Fact]
    public void A_version_is_downloaded_once_and_nothing_is_written_outside_the_cache()
    {
        // Two folders deep, so that a path with "../../" would still end up inside Folder, where
        // the search below finds it.
        DataFolder.Path = Path.Combine(Folder, "deep", "data");
        // The count of requests runs on: version 1 is fetched once, its second round comes from
        // the disk though the manager is new, and version 2 makes it two.
        foreach (var (version, downloads) in new[] { (1, 1), (1, 1), (2, 2) })
        {
            AssetManager.Version = version;
            Picture? picture = null;
            var manager = new AssetManager(server.Url);
            RunTogether(manager.GetResource<Picture>("../../harbour", "escape", loaded => picture = loaded));
            Assert.Equal((downloads, "escape"), (server.Requests.Count, picture?.Name));
        }

        // A single file is left after two versions, so the newer one has taken the place of the
        // older.
        var file = Assert.Single(Directory.GetFiles(Folder, "*", SearchOption.AllDirectories));
        Assert.Equal(DataFolder.PathOf("bundles"), Path.GetDirectoryName(file));
    }

    [Fact]
    public void The_version_comes_from_the_server_and_stays_when_that_sends_no_number()
    {
        var manager = new AssetManager(server.Url);
        // The first text gives 12 despite its line break. The second is no number, so 12 must
        // remain and a FormatException be logged.
        foreach (var text in new[] { "12\n", "<html>" })
        {
            server.File = System.Text.Encoding.UTF8.GetBytes(text);
            RunTogether(manager.GetVersionFromUrl(server.Url));
            Assert.Equal(12, manager.CreateEntry("harbour").Version);
        }

        ExpectError(nameof(FormatException));
    }

    [Fact]
    public void A_template_goes_with_its_bundle_while_its_copies_stay()
    {
        var manager = new AssetManager(server.Url);
        SceneObject? template = null;
        RunTogether(manager.GetResource<SceneObject>("harbour", "buoy", loaded => template = loaded));
        var copy = Template.Copy(template!);

        manager.UnloadBundle("harbour");

        // Unloading destroys the template itself, while the copy stays shown and keeps its
        // picture.
        Assert.False(template.Exists());
        Assert.Equal(("float", true), (copy.Name, copy.IsShown));
        Assert.Equal("buoy", copy.Get<SpriteRenderer>().Picture?.Name);
    }

    [Fact]
    public void A_failing_bundle_is_given_up_after_five_attempts_for_everyone()
    {
        server.File = "not a zip"u8.ToArray();
        var manager = new AssetManager(server.Url);
        List<Picture?> got = [];

        RunTogether(
            manager.GetResource<Picture>("harbour", "buoy", got.Add),
            manager.GetSpriteFromAtlas("harbour", "buoy", got.Add),
            manager.LoadScene("harbour", "quay"));

        // Five requests in all and not five for each of the three callers, who share the attempts.
        // The scene has no callback, hence only two nulls.
        Assert.Equal(5, server.Requests.Count);
        Assert.Equal([null, null], got);
    }

    [Fact]
    public void A_template_or_scene_that_cannot_be_built_ends_every_load_of_it_empty_with_one_error()
    {
        // The null comes after a good child, so building fails when part of the tree may already
        // exist.
        const string Mast = """{ "name": "mast", "children": [{ "name": "yard" }, null] }""";
        server.File = Zip(("art/buoy.svg", Svg), ("mast.object", Mast), ("quay.scene", $"[{Mast}]"));
        var manager = new AssetManager(server.Url);
        List<SceneObject?> got = [];

        RunTogether(
            manager.GetResource<SceneObject>("harbour", "mast", got.Add),
            manager.GetResource<SceneObject>("harbour", "mast", got.Add),
            manager.LoadScene("harbour", "quay"),
            manager.LoadScene("harbour", "quay"));
        // Asks again after the failure is known, which must give null once more without a second
        // error.
        RunTogether(manager.GetResource<SceneObject>("harbour", "mast", got.Add), manager.LoadScene("harbour", "quay"));

        Assert.Equal([null, null, null], got);
        // Only the host may be left as a root, so nothing half built stays on stage.
        Assert.Equal(["host"], Scenes.Roots.Select(root => root.Name));
        foreach (var file in new[] { "mast.object", "quay.scene" })
        {
            // Three loads of each file, two together and one later, leave one line in the log.
            Assert.Single(Logged, line => line.Contains(file));
            ExpectError(file);
        }
    }

    [Fact]
    public void An_unreadable_picture_fails_its_bundle_at_once_and_nothing_is_drawn_from_it()
    {
        // The second picture breaks off inside a tag, and takes the sound one in the same bundle
        // down with it.
        server.File = Zip(("art/buoy.svg", Svg), ("art/torn.svg", """<svg xmlns="http://www.w3.org/2000/svg"><rect"""));
        var manager = new AssetManager(server.Url);
        List<Picture?> got = [];

        RunTogether(
            manager.GetResource<Picture>("harbour", "buoy", got.Add),
            manager.GetResource<Picture>("harbour", "torn", got.Add));
        // Drawing an image whose picture is null for a few frames shows that the failure does no
        // harm later on.
        Scenes.Add(InterfaceRoot.Create("root", 0).With(new Image { Picture = got[1] }));
        using var surface = new RasterSurface();
        for (var frame = 0; frame < 3; frame++)
        {
            Frames();
            surface.DrawFrame(32, 18);
        }

        Assert.Equal([null, null], got);
        // Both callers together cause five requests, as many as for a bundle that is no zip.
        Assert.Equal(5, server.Requests.Count);
        Assert.Contains(Logged, line => line.Contains("art/torn.svg"));
    }

    [Fact]
    public void A_scene_of_a_bundle_reports_its_progress_until_it_is_on_stage()
    {
        var manager = new AssetManager(server.Url);
        AssetEntry entry = null!;
        // The bundle is loaded beforehand, so the progress below is that of the scene alone.
        RunTogether(manager.LoadBundle("harbour", loaded => entry = loaded));
        List<(float, bool)> progress = [];

        RunTogether(entry.LoadSceneAdditive(
            "harbour", "quay", done => progress.Add((done, Scenes.FindAll<SpriteRenderer>().Count == 1))));

        // The sprite is not there at 0 and is at 1, so a caller may use the scene as soon as it
        // hears 1.
        Assert.Equal([(0, false), (1, true)], progress);
    }

    [Fact]
    public void A_download_from_a_file_is_taken_over_when_its_first_caller_goes()
    {
        File.WriteAllBytes(Path.Combine(Folder, "harbour"), server.File!);
        // The slash at the end makes names resolve inside the folder; without it they would
        // replace its last part.
        var manager = new AssetManager(new Uri(Folder + "/").AbsoluteUri);
        Picture? picture = null;
        var first = host.StartRoutine(manager.LoadBundle("harbour"));
        var second = host.StartRoutine(manager.GetResource<Picture>("harbour", "buoy", loaded => picture = loaded));

        // The first routine began the download and is stopped before it is finished, so the second
        // has to carry it on or wait for ever.
        first.Stop();
        Finish(second);

        Assert.NotNull(picture);
    }

    [Fact]
    public void A_picture_cannot_show_a_file_from_the_disk()
    {
        var secret = Path.Combine(Folder, "secret.svg");
        // Opens the self-closing tag to put a red rectangle over the whole picture, so that a
        // followed link would show at the centre.
        File.WriteAllText(secret, Svg.Replace("/>", """><rect width="40" height="20" fill="red"/></svg>"""));
        var spy = Svg.Replace("/>", $"""><image width="40" height="20" href="{new Uri(secret)}"/></svg>""");
        var picture = (Picture?)new AssetBundle(Zip(("spy.svg", spy))).LoadAsset("spy", typeof(Picture));
        Scenes.Add(InterfaceRoot.Create("root", 0).With(new Image { Picture = picture }));
        var surface = new RasterSurface();

        surface.DrawFrame(32, 18);

        Assert.NotEqual(Color.Red, surface.ColorAt(Screen.Size / 2));
    }

    private static Component NewHost()
    {
        var node = Scenes.Add(new SceneObject("host"));
        // Loading a scene would otherwise be able to take the host away, and the running routines
        // with it.
        Scenes.Keep(node);
        return node.Add<RectNode>();
    }

    private static byte[] Zip(params (string Path, string Text)[] files)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must end before the
        // bytes are taken.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (path, text) in files)
            {
                // Disposed on each turn, because an archive being created allows only one open
                // entry at a time.
                using var writer = new StreamWriter(zip.CreateEntry(path).Open());
                writer.Write(text);
            }
        }

        return bytes.ToArray();
    }

    /// <summary>
    /// ToList starts every routine before the first is finished. Without it each would start only
    /// after the one before had ended, and nothing would be shared.
    /// </summary>
    private void RunTogether(params IEnumerator[] routines) =>
        routines.Select(host.StartRoutine).ToList().ForEach(Finish);
}
