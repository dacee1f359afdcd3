/*
 * Builds the dialog shown for new achievements. Its texts start blank and are filled by
 * PopupNewAchievementScreen, which finds them by these node names, such as "card/words/count" for
 * the number of levels.
 */
namespace Vantorel.Screens;

/// <summary>A trophy, the count, and the way to the achievements.</summary>
internal static class PopupNewAchievementLayout
{
    public static SceneObject Build() =>
        Ui.Dialog<PopupNewAchievementScreen>("new achievements popup",
            Ui.Heading("header"),
            Ui.Showcase("trophy", "achievements/trophy", 300),
            Ui.Column("words", Ui.Text("count", 44).Bold().Tint(Palette.Teal), Ui.Text("open"), Ui.Text("claim"))
                .Gap(4),
            Ui.Button("view", Tone.Gold, Icon.Trophy),
            Ui.CloseButton());
}
