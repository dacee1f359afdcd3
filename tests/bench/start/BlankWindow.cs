using Vantorel.Desktop;

namespace Vantorel.Bench;

/// <summary>Opens the game's window with nothing on stage, and says when its first frame has been shown.</summary>
internal static class BlankWindow
{
    public const string Role = "blank-window";

    public static int Run()
    {
        using var window = Open();
        window.ShowFrame();
        Console.WriteLine("shown");
        return 0;
    }

    public static GameWindow Open() =>
        GameWindow.TryOpen() ?? throw new BenchException("There is no display to open a window on.");
}
