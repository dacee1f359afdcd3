/*
 * Checks the preferences store, atomic file replacement and web requests against a real folder and
 * local addresses. The preferences tests share one path, Store, and open it again to read back
 * what reached the disk. The request tests start a request and then wait with Until for the stage
 * to see it end.
 */
namespace Vantorel.Engine.Tests;

/// <summary>The preferences file, file replacement and web requests.</summary>
public class PlatformTests : OutsideWorldTest
{
    /// <summary>
    /// The tests in this class do not create the folder "new"; they leave that to the code that
    /// writes the file.
    /// </summary>
    private string Store => Path.Combine(Folder, "new", "preferences.json");

    [Fact]
    public void Preferences_are_written_on_quit_for_their_owner_alone()
    {
        Preferences.Open(Store);
        Preferences.SetString("key", "секрет");
        Assert.False(File.Exists(Store));

        Stage.Quit();
        // Opening the store again makes the next read come from the file and not from the value
        // set above.
        Preferences.Open(Store);

        Assert.Equal("секрет", Preferences.GetString("key"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Store));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"key":"val""")]
    [InlineData("""{"key":null}""")]
    public void A_broken_preferences_file_is_an_empty_store(string content)
    {
        AtomicFile.Write(Store, content);
        Preferences.Open(Store);
        Assert.Equal("", Preferences.GetString("key"));
    }

    [Fact]
    public async Task A_reader_never_finds_a_file_half_replaced()
    {
        var path = Path.Combine(Folder, "file");
        string[] versions = [new('a', 300_000), new('b', 100)];
        AtomicFile.Write(path, versions[0]);

        var writing = Task.Run(() =>
        {
            // Turn 1 writes the short version and turn 20 the long one, so each write changes both
            // content and length, and a mixture would equal neither string.
            for (var turn = 1; turn <= 20; turn++)
                AtomicFile.Write(path, versions[turn % 2]);
        });
        // On Windows this loop is skipped, which leaves the check of the folder below.
        while (!writing.IsCompleted && !OperatingSystem.IsWindows())
            Assert.Contains(File.ReadAllText(path), versions);

        await writing;
        // A temporary file left behind by a write would show up here.
        Assert.Equal([path], Directory.GetFiles(Folder));
    }

    [Fact]
    public void An_unanswered_request_holds_the_stage_until_its_time_is_up()
    {
        using var server = new StubServer { Answer = _ => null };
        using var request = WebRequest.Get(server.Url, timeLimit: TimeSpan.FromSeconds(0.5));
        Assert.True(Stage.IsHeld);

        Until(() => !Stage.IsHeld);

        Assert.True(request.IsDone);
        Assert.StartsWith("No answer", request.Error);
    }

    [Theory]
    [InlineData("not an address")]
    [InlineData("file:///dev/null")]
    [InlineData("http://127.0.0.1:1/")]
    public void A_post_that_leads_nowhere_is_an_error_and_not_an_exception(string url)
    {
        // Post has to return even for a malformed address; the failure is read from Error once the
        // request is done.
        using var request = WebRequest.Post(url, [], "application/json");
        Until(() => request.IsDone);
        Assert.NotNull(request.Error);
    }
}
