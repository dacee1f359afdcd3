using System.Diagnostics;

namespace Vantorel.Desktop.Tests;

/// <summary>Works the game's window with the display's own mouse, finding the controls through the onlooker.</summary>
internal sealed class WindowPlayer(VirtualDisplay display, GameProcess game)
{
    private const string Window = "search --sync --onlyvisible --name ^Vantorel$";

    private Vector2 windowSize;

    public static async Task Until(Func<Task<bool>> condition, string what = "what was expected")
    {
        for (var waited = Stopwatch.StartNew(); !await condition(); await Task.Delay(50))
            Assert.True(waited.Elapsed < GameProcess.Patience, $"The window never showed {what}.");
    }

    public async Task Resize(int width, int height)
    {
        display.Do($"{Window} windowmove 0 0 windowsize {width} {height} windowfocus --sync");
        windowSize = new Vector2(width, height);
        await NextFrame();
    }

    /// <summary>The window's size as the display has it, whatever was asked for.</summary>
    public (int Width, int Height) Size()
    {
        var shell = display.Do($"{Window} getwindowgeometry --shell").Split('\n');
        int Value(string name) => int.Parse(shell.Single(line => line.StartsWith(name + '=')).Split('=')[1]);
        return (Value("WIDTH"), Value("HEIGHT"));
    }

    /// <summary>The onlooker's answer, as soon as what is asked about is on show.</summary>
    public async Task<string> Await(string question)
    {
        var answer = "";
        await Until(async () => (answer = await game.Ask(question)) != Onlooker.Hidden, question);
        return answer;
    }

    public async Task See(string path, string text)
    {
        await Until(async () => await game.Ask($"read {path}") == text, $"\"{text}\" in {path}");
        await NextFrame();
    }

    public async Task Click(string path)
    {
        await Await($"where {path}");
        await NextFrame();
        var centre = Array.ConvertAll((await Await($"where {path}")).Split(' '), int.Parse);

        var scale = MathF.Min(windowSize.X / Screen.Width, windowSize.Y / Screen.Height);
        var point = (windowSize - scale * Screen.Size) / 2 + scale * new Vector2(centre[0], Screen.Height - centre[1]);
        display.Do($"mousemove {(int)point.X} {(int)point.Y} click 1");
    }

    /// <summary>Layout, the window's size and the keyboard's focus all settle between two frames.</summary>
    private async Task NextFrame() => await game.Ask("anything");
}
