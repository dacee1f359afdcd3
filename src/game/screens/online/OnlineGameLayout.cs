/*
 * Builds the page with the name field and the three ways into a room, and attaches
 * OnlineGameScreen, which finds the parts by their names. The cards share one shape and differ in
 * the action at the bottom.
 */
namespace Vantorel.Screens;

/// <summary>A name tag over three illustrated cards, one for each way into a room.</summary>
internal static class OnlineGameLayout
{
    /// <summary>
    /// The screen ignores codes under five characters, so usable ones have 5 to 12.
    /// </summary>
    private const int LongestCode = 12;
    private const float ButtonHeight = 104;

    public static SceneObject Build() =>
        Ui.Page("online game",
            Ui.Panel("name",
                Ui.Icon("icon", Icon.Person),
                Ui.Text("header", TextSize.Button).Bold().Fit(),
                Ui.Field("input", ChangeNameScreen.LongestName)).AsRow().Width(1080).Top(184),
            Ui.Row("ways",
                Way("create", Ui.Button("button", Tone.Primary, Icon.Plus).Height(ButtonHeight).FillWidth()),
                Way("find", Ui.Button("button", Tone.Primary, Icon.Search).Height(ButtonHeight).FillWidth()),
                Way("private", Ui.Row("code",
                    Ui.Field("input", LongestCode).AtLeast(0, 0),
                    Ui.IconButton("join", Icon.Next, Tone.Primary, ButtonHeight)).Gap(Space.Small)))
                .Gap(32).Width(1720).Top(356),
            Ui.Button("help").Inactive(),
            Ui.Button("region").Inactive())
        .WithBack(new OnlineGameScreen());

    /// <summary>
    /// The name does two jobs: it is part of the path to the card's controls and it picks the
    /// picture, so "create" shows "menu/way-create".
    /// </summary>
    private static SceneObject Way(string name, SceneObject action) =>
        Ui.Card(name, Ui.Picture("picture", $"menu/way-{name}"), Ui.Heading("label").FontSize(42).Height(72), action)
            .Width(552);
}
