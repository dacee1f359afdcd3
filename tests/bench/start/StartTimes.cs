/*
 * Measures a start as the time from before a child process is launched until it prints its first
 * line. Blank windows and whole games alternate, so a machine that slows down meanwhile affects
 * both, and the medians are compared.
 */
namespace Vantorel.Bench;

/// <summary>Times starts of the game, each on an empty data folder, in turn with starts of a blank window.</summary>
internal static class StartTimes
{
    private const int Rounds = 7;

    public static IEnumerable<Figure> Measure(string folder)
    {
        Samples blank = new(), game = new();
        for (var round = 0; round < Rounds; round++)
        {
            blank.Add(UntilFirstLine(BlankWindow.Role));
            // A fresh port and a folder of its own for each round keep one start from profiting
            // from the last.
            game.Add(UntilFirstLine(MenuStart.Role, $"{Wire.FreePort()}", Path.Combine(folder, $"{round}")));
        }

        return
        [
            new("start_vs_blank", game.Median / blank.Median, "start_ms / blank_ms", Limit: 4),
            new("start_ms", game.Median, "process start to the main menu, own server and a new guest included"),
            new("blank_ms", blank.Median, "process start to an empty window's first frame"),
        ];
    }

    private static double UntilFirstLine(params string[] role)
    {
        var start = Stopwatch.GetTimestamp();
        using var child = Child.InRole(role);
        child.ReadLine();
        return Samples.MillisecondsSince(start);
    }
}
