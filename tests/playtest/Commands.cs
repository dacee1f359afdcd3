/*
 * Turns a line of text into an action on the running game and the outcome into a single line of
 * answer. Answer hands the line to Run, which matches its words against the known commands; the
 * helpers convert numbers, points and keys. Whatever cannot be understood or done is thrown, and
 * Answer makes the error line of it.
 */
using System.Globalization;

namespace Vantorel.Playtest;

/// <summary>The language of ./playtest: one command a line, answered by "ok [text]" or "error REASON".</summary>
internal sealed class Commands(Driver driver, RunningGame game)
{
    public string Answer(string line)
    {
        try
        {
            var text = game.IsRunning ? Run(line) : throw new PlaytestException("the game has quit");
            return text == "" ? "ok" : $"ok {text.ReplaceLineEndings(" ")}";
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            // A cancellation is let through; other failures become an answer, and the next command
            // can follow.
            return $"error {failure.Message.ReplaceLineEndings(" ")}";
        }
    }

    /// <summary>
    /// "NaN" and "Infinity" can be parsed too, hence the test for finite numbers.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new PlaytestException($"{text} is not a number");

    private static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    /// <summary>
    /// The names are compared first because Enum.Parse alone would also accept digits such as "65".
    /// </summary>
    private static Key KeyNamed(string name) =>
        Enum.GetNames<Key>().Contains(name, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<Key>(name, ignoreCase: true)
            : throw new PlaytestException($"no key is named {name}");

    private string Run(string line)
    {
        // Keeps the rest of the line as it was written, inner spaces included, which the split
        // into words below would lose.
        var argument = line.TrimStart().Split(' ', 2).ElementAtOrDefault(1) ?? "";
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case ["read", var path]:
                return game.Read(path);
            case ["errors"]:
                // Without errors the text is just "0", as the trailing space is trimmed.
                return $"{game.Errors.Count()} {game.Errors.LastOrDefault()}".TrimEnd();
            case ["see", var path]:
                game.See(path);
                break;
            case ["click", var path]:
                game.Click(path);
                break;
            case ["click", var x, var y]:
                game.Click(Point(x, y));
                break;
            case ["drag", var x1, var y1, var x2, var y2, var seconds]:
                game.Drag(Point(x1, y1), Point(x2, y2), Number(seconds));
                break;
            case ["type", _, ..]:
                game.Type(argument);
                break;
            case ["key", var name, var seconds]:
                game.Key(KeyNamed(name), Number(seconds));
                break;
            case ["wait", var seconds]:
                driver.Wait(Number(seconds));
                break;
            case ["shot", _, ..]:
                game.SavePicture(argument.Trim());
                break;
            default:
                // A known command with the wrong number of words ends here too, such as "click 1 2
                // 3".
                throw new PlaytestException($"not a command: {line}");
        }

        return "";
    }
}
