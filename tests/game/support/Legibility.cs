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

    private static string[] Faults()
    {
        Scenes.FindAll<InterfaceRoot>().ForEach(root => Layout.Now(root.Object));
        return
        [
            .. from label in Scenes.FindAll<Label>()
               where label is { IsLive: true, Alpha: > 0, PlainText: not "" }
               where label.Object.FindAbove<InterfaceRoot>() is not null
               let fault = FaultOf(label)
               where fault is not null
               select $"{label.Object.Path}: \"{label.PlainText}\" {fault}",
        ];
    }

    private static string? FaultOf(Label label)
    {
        var size = label.FittedFontSize * Vector2.TransformNormal(Vector2.UnitY, label.Object.WorldMatrix).Length();
        return label.PlainText.Contains("not found: ") ? "has no text"
            : label.IsTruncated ? "is cut short"
            : size < TextSize.Least * Tolerance ? $"is drawn at {size:0.#} units"
            : null;
    }
}
