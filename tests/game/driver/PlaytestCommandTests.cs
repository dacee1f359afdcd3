/*
 * Starts a real server in this process and the game as a separate one, then talks to the game by
 * writing a line and reading a line. Since answers carry no mark of the command they belong to,
 * the tests depend on exactly one answer for each command. A run ends by closing the input or by a
 * signal, and the exit code and files left behind are then checked.
 */
using Vantorel.Server;

namespace Vantorel.Tests;

/// <summary>The windowless game as a process of its own, played through its standard input in real time.</summary>
public sealed class PlaytestCommandTests : IAsyncLifetime
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("vantorel-");
    private GameServer server = null!;

    /// <summary>
    /// Port 0 lets the system pick free ports, so runs do not collide; the chosen address is read
    /// from the server afterwards.
    /// </summary>
    public async Task InitializeAsync() =>
        server = await GameServer.StartAsync(new() { Port = 0, RelayPort = 0, DataFolder = data.FullName });

    public async Task DisposeAsync()
    {
        // The server keeps its data in this folder, so it has to stop before the folder goes.
        await server.DisposeAsync();
        data.Delete(recursive: true);
    }

    [Fact]
    public async Task Every_command_gets_one_answer_and_the_end_of_the_input_ends_the_game()
    {
        // The folder does not exist yet and the path has spaces, so the command must create the
        // one and take the rest of its line as the other.
        var picture = Path.Combine(data.FullName, "new folder", "a shot.png");
        (string Command, string Answer)[] script =
        [
            ("click MainMenuScreen.PlayOnlineButton", "^ok$"),
            ("see ChangeNameScreen.Input", "^ok$"),
            ("wait 0.5", "^ok$"),
            ("type Old  Salty", "^ok$"),
            ("key backspace 0", "^ok$"),
            ("key Enter 0.1", "^ok$"),
            ("read OnlineGameScreen.NameInput", "^ok Old  Salt"),
            ("click OnlineGameScreen.ButtonClose", "^ok$"),
            ("drag 5 5 60 5 0.2", "^ok$"),
            ("click 5 5", "^ok$"),
            ($"shot {picture}", "^ok$"),
            ("\nhoist the sails", "^error not a command"),
            ("click five 5", "^error five is not a number"),
            ("key Anchor 1", "^error no key is named Anchor"),
            ("read MainMenuScreen.Kraken", "^error .*no control named Kraken"),
            ("errors", "^ok 0$"),
        ];
        using var game = Play(server.Url.AbsoluteUri);
        await Await(game, "MainMenuScreen");

        // The blank line before "hoist" must get no answer, or later answers would be off by one.
        // Backspace turns "Old  Salty" into "Old  Salt", with both spaces kept.
        foreach (var (command, answer) in script)
            Assert.Matches(answer, await Ask(game, command));
        game.EndInput();

        Assert.Equal((0, ""), await game.Exit());
        // A PNG file has these letters as its second to fourth bytes.
        Assert.Equal("PNG"u8, File.ReadAllBytes(picture).AsSpan(1, 3));
    }

    [Theory]
    [InlineData("TERM", "wait 1000")]
    [InlineData("INT", "")]
    public async Task A_signal_ends_it_cleanly_and_the_preferences_are_kept(string signal, string busyWith)
    {
        using var game = Play(server.Url.AbsoluteUri);
        await Await(game, "MainMenuScreen");
        // Sent without reading an answer, so the signal meets the game in the middle of a long
        // wait, or idle after a blank line.
        await game.Say(busyWith);

        game.Signal(signal);

        Assert.Equal((0, ""), await game.Exit());
        var preferences = Assert.Single(data.GetFiles("preferences.json", SearchOption.AllDirectories));
        Assert.Contains("save_muid", File.ReadAllText(preferences.FullName));
    }

    [Fact]
    public async Task A_server_that_never_answers_is_given_up_after_30_seconds()
    {
        using var silent = new StubServer { Answer = _ => null };
        using var game = Play(silent.Url);

        await Await(game, "OnScreenLog");

        var expected = $"ok Could not reach the server at {silent.Url} No answer within 30 seconds";
        Assert.Equal(expected, await Ask(game, "read OnScreenLog.Lines"));
    }

    private static async Task<string> Ask(ProgramRun game, string command)
    {
        await game.Say(command);
        return await game.Line();
    }

    /// <summary>Waits several times as long as one command does.</summary>
    private static async Task Await(ProgramRun game, string owner)
    {
        // Asks again until the answer is "ok"; the sixth refusal fails the test and shows that
        // answer.
        for (var attempt = 1; await Ask(game, $"see {owner}") is var answer and not "ok"; attempt++)
            Assert.True(attempt < 6, answer);
    }

    /// <summary>Behind a proxy that is down, which must not keep a game from a server on its own machine.</summary>
    private ProgramRun Play(string url) => new(
        "Vantorel.Playtest",
        ["--server", url, "--data", data.FullName],
        ("http_proxy", "http://127.0.0.1:1"),
        ("no_proxy", "nowhere.invalid"));
}
