/*
 * Builds the page that lists achievements: a card with a scrolling column, an empty note and
 * arrows, and an inactive reward banner beside the card. The row is not placed in the tree; its
 * component becomes the screen's ItemTemplate, which the screen copies for each entry. Node names
 * here form the paths in the Control attributes of the screen, the row and the banner, so a
 * renamed node needs its path changed too.
 */
namespace Vantorel.Screens;

/// <summary>A scrolling list of achievements, its row, and the banner of a claimed reward.</summary>
internal static class AchievementsGroupLayout
{
    /// <summary>
    /// The number of stars in a row. It matches the five numerals of AchievementsGroupScreenItem,
    /// so raise both together.
    /// </summary>
    private const int Levels = 5;
    /// <summary>
    /// Taken off the row's height as well as put between rows: 215 - 12 = 203 high, and 203 + 12 is
    /// again one RowPitch, the distance that an arrow scrolls.
    /// </summary>
    private const float RowGap = 12;

    public static SceneObject Build() =>
        Ui.Page("achievement list",
                Ui.Card("card",
                        Ui.Well("well",
                            Ui.Scroll("list", Ui.Column("content").Gap(RowGap)),
                            Ui.EmptyNote("empty", "ship/logbook", nameof(Locale.AchievementsGroupScreen_empty))).Fill(),
                        Ui.ScrollArrows("arrows"))
                    .AsRow().InPage(side: 120),
                Banner().Inactive())
            .With(new AchievementsGroupScreen { ItemTemplate = Row().Get<AchievementsGroupScreenItem>() });

    private static SceneObject Banner() =>
        Ui.Panel("reward",
                Ui.Shape("night", Skin.Rounded).Tint(Palette.Ink).Stretch(4),
                Ui.Showcase("tokens", "shop/tokens", 300),
                Ui.Title("count").Tint(Palette.Lamp),
                Ui.Banner("header").Top(-60))
            .Pad(new Insets(Space.Large, Space.Large, Space.Large, Space.Medium)).Gap(0).Width(620).At(0, -40)
            .Solid(false)
            .With(new RewardPopup());

    /// <summary>
    /// The claim button, the price and the tick share one box of 300 by 96, because the row's
    /// UpdateState shows just one of them at a time. StarIcons and BGColors are read by position:
    /// claimed star before empty star, and white, yellow and green for working, claimable and
    /// finished.
    /// </summary>
    private static SceneObject Row() =>
        Ui.Slip("achievement",
                Ui.Picture("medal", "achievements/medal").Size(168).Adopt(
                    Ui.Picture("emblem").Size(112),
                    AchievementsLayout.RewardBadge().TopLeft(-12, -4)),
                Words(),
                Ui.Group("reward",
                    Ui.Button("claim", Tone.Gold, Icon.Token).Width(300),
                    Ui.Counter("price", Icon.Token).At(0, 0),
                    Ui.Tick("done", 96)).Size(300, 96),
                Ui.Shape("overlay", Skin.Rounded).Tint(Palette.Lamp.WithAlpha(0)).Stretch(4))
            .Gap(Space.Medium).Height(AchievementsGroupScreen.RowPitch - RowGap)
            .With(new AchievementsGroupScreenItem
            {
                StarIcons = [Ui.PictureOf(Icon.GoldStar), Ui.PictureOf(Icon.EmptyStar)],
                ColorRed = Palette.Rust,
                ColorGreen = Palette.Teal,
                BGColors = [Color.White, Color.Hex("#fff0b8"), Color.Hex("#d9f7ee")],
            });

    private static SceneObject Stars() =>
        Ui.Row("stars", [.. Enumerable.Range(0, Levels).Select(_ => Ui.Icon("star", Icon.EmptyStar, 44))])
            .Gap(2).FitWidth();

    /// <summary>
    /// The texts are left blank here and the rust tint is only a start; ShowTexts sets both.
    /// </summary>
    private static SceneObject Words() =>
        Ui.Column("words",
                Ui.Row("heading",
                        Ui.Text("title", TextSize.Button).Bold().AlignLeft().Height(56),
                        Stars())
                    .Gap(Space.Small),
                Ui.Text("description", 30).AlignLeft().Height(64),
                Ui.Row("progress", Ui.Caption("caption").Fit(), Ui.Text("value").Bold().Tint(Palette.Rust).Fit())
                    .Gap(Space.Small).AlignLeft())
            .Gap(0);
}
