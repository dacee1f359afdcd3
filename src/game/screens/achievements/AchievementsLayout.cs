/*
 * Builds the overview page as a grid four columns wide, with one tile for each group picture and a
 * last cell for the recent achievements. The pictures and the tiles' components go to
 * AchievementsScreen as two arrays in the same order, which it matches by index. RewardBadge is
 * also used by the rows of the group list.
 */
using Vantorel.Dev.AchievTester;

namespace Vantorel.Screens;

/// <summary>Seven picture tiles, and the way to the recent achievements in the eighth place.</summary>
internal static class AchievementsLayout
{
    private static readonly Vector2 Cell = new(378, 372);

    public static SceneObject Build()
    {
        var pictures = AchievementArt.Groups;
        // Held in an array because the tiles are used twice, as children of the grid and as the
        // source of Items. A lazy query would build a second set that is not on the page.
        SceneObject[] tiles = [.. pictures.Select(_ => Tile())];

        return Ui.Page("achievements",
                Ui.Card("card", Ui.Grid("groups", Cell, columns: 4, [.. tiles, Recent()]).Gap(Space.Medium))
                    .InPage(side: 120))
            .With(new AchievementsScreen
            {
                ItemSprites = pictures,
                Items = [.. tiles.Select(tile => tile.Get<AchivementScreenItem>())],
            });
    }

    /// <summary>The mark on whatever holds a reward that waits to be claimed.</summary>
    public static SceneObject RewardBadge() =>
        Ui.Shape("badge", Skin.Badge).Size(64).Adopt(Ui.Icon("gift", Icon.Gift, 36).Tint(Palette.Paper).At(0, 1));

    /// <summary>
    /// In developer mode the tester takes the trophy's place, while the button stays at the path
    /// the screen binds.
    /// </summary>
    private static SceneObject Recent() =>
        Ui.Column("recent",
                Stage.IsDeveloperMode ? AchievTesterLayout.Build() : Ui.Picture("trophy", AchievementArt.Trophy),
                Ui.Button("button", Tone.Primary, Icon.Clock).Width(340))
            .Gap(Space.Tiny);

    private static SceneObject Tile() =>
        Ui.Slip("group",
                Ui.Picture("picture").Size(346, 260).Top(Space.Small),
                Ui.Text("name", TextSize.Button).Bold().AlongBottom(72, margin: 18, inset: Space.Small),
                RewardBadge().TopRight(-10, -10))
            .Pressable()
            .With(new AchivementScreenItem());
}
