/*
 * Builds the panel that AchievTesterController drives: three rows of caption, minus, value and
 * plus, then a row of actions. The row and button names are the paths by which the controller
 * finds its controls.
 */
using Vantorel.Screens;

namespace Vantorel.Dev.AchievTester;

/// <summary>A small dark panel, which takes the trophy's place among the achievements in developer mode.</summary>
internal static class AchievTesterLayout
{
    private const float ButtonSize = 54;

    public static SceneObject Build() =>
        Ui.Panel("achievement tester",
                Line("group", "Group", Step("minus", Icon.Minus)),
                Line("number", "Number", Step("minus", Icon.Minus)),
                Line("progress", "Value", Ui.Group("gap").Size(ButtonSize)),
                Ui.Row("actions",
                        Ui.Button("to level", Tone.Quiet).Says("To level").FontSize(TextSize.Least).Size(180, 74),
                        Ui.Button("reset", Tone.Danger).Says("Reset").FontSize(TextSize.Least).Size(150, 74))
                    .Gap(Space.Tiny))
            .Pad(Space.Small, Space.Tiny).Gap(3)
            .With(new AchievTesterController());

    /// <summary>
    /// The value has a fixed width, so the plus button stays put when the number gains a digit.
    /// </summary>
    private static SceneObject Line(string name, string caption, SceneObject minus) =>
        Ui.Row(name,
                Ui.Caption("caption").Says(caption).AlignLeft(),
                minus,
                Ui.Text("value", TextSize.Small).Bold().Width(84),
                Step("plus", Icon.Plus))
            .Gap(4);

    private static SceneObject Step(string name, Icon icon) => Ui.IconButton(name, icon, Tone.Paper, ButtonSize);
}
