/*
 * Builds the reward dialog, whose node names are the paths that PopupAchievementReward binds below
 * "card", such as "reward/count" for the number.
 */
namespace Vantorel.Screens;

/// <summary>A heap of tokens and their number.</summary>
internal static class PopupAchievementRewardLayout
{
    public static SceneObject Build() =>
        Ui.Dialog<PopupAchievementReward>("reward popup",
            Ui.Heading("header"),
            Ui.Column("reward", Ui.Showcase("tokens", "shop/tokens", 420), Ui.Title("count")).Gap(0),
            Ui.Button("done"),
            Ui.CloseButton());
}
