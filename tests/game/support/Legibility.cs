using Vantorel.Screens;

namespace Vantorel.Tests;

/// <summary>Checks the texts of the interface as a proofreader would.</summary>
public static class Legibility
{
    /// <summary>Leaves room for a button that has sunk under the pointer.</summary>
    private const float Tolerance = 0.95f;

    /// <summary>Fails when a label on show is cut short, lacks its text, or is drawn too small.</summary>
    public static void AssertLegible(this RunningGame game)
    {
        var faults = game.Ask(() => Faults());
        if (faults.Length > 0)
        {
            game.Shot($"failed/{game.Name}");
            Assert.Fail(string.Join('\n', faults));
        }
    }

    /// <summary>
    /// Fails unless each of the players' names is on show, and stands wherever it is shown on one line, whole and
    /// large enough to read, inside a sentence as much as on its own.
    /// </summary>
    public static void AssertNamesWhole(this RunningGame game, params string[] names)
    {
        var faults = game.Ask(() => NameFaults(names));
        if (faults.Length > 0)
        {
            game.Shot($"failed/{game.Name}");
            Assert.Fail(string.Join('\n', faults));
        }
    }

    private static string[] Faults()
    {
        return
        [
            .. from label in OnShow()
               let fault = FaultOf(label)
               where fault is not null
               select $"{label.Object.Path}: \"{label.PlainText}\" {fault}",
        ];
    }

    private static string[] NameFaults(string[] names)
    {
        var shown = OnShow().ToArray();
        return
        [
            .. from name in names
               where !shown.Any(label => label.PlainText.Contains(name, StringComparison.Ordinal))
               select $"\"{name}\" is not on show",
            .. from label in shown
               from name in names
               let start = label.PlainText.IndexOf(name, StringComparison.Ordinal)
               where start >= 0
               let fault = NameFaultOf(label, start, name.Length)
               where fault is not null
               select $"{label.Object.Path}: \"{name}\" {fault}",
        ];
    }

    private static IEnumerable<Label> OnShow()
    {
        Scenes.FindAll<InterfaceRoot>().ForEach(root => Layout.Now(root.Object));
        return
            from label in Scenes.FindAll<Label>()
            where label is { IsLive: true, Alpha: > 0, PlainText: not "" }
            where label.Object.FindAbove<InterfaceRoot>() is not null
            select label;
    }

    private static string? FaultOf(Label label) =>
        label.PlainText.Contains("not found: ") ? "has no text"
        : label.IsTruncated ? "is cut short"
        : SizeFaultOf(label);

    private static string? NameFaultOf(Label label, int start, int length)
    {
        var boxes = Enumerable.Range(start, length).Select(label.CharacterBox).ToArray();
        if (boxes.Any(box => box is null))
            return "is cut short";

        var lines = boxes.Select(box => MathF.Round(box!.Value.Centre.Y)).Distinct().Count();
        return lines > 1 ? $"is broken over {lines} lines" : SizeFaultOf(label);
    }

    private static string? SizeFaultOf(Label label)
    {
        var size = label.FittedFontSize * Vector2.TransformNormal(Vector2.UnitY, label.Object.WorldMatrix).Length();
        return size < TextSize.Least * Tolerance ? $"is drawn at {size:0.#} units" : null;
    }
}
