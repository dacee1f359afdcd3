/*
 * Builds the main menu's tree of widgets over the seascape. MainMenuScreen finds them by paths
 * made of the names here, such as "buttons/more/shop", so names and nesting must match its
 * ControlsClass. The screen writes the main buttons' texts, while the two links take theirs from
 * locale keys.
 */
namespace Vantorel.Screens;

/// <summary>The logo and the buttons on the left, the ship on the right.</summary>
internal static class MainMenuLayout
{
    private const float ButtonsLeft = 110;
    /// <summary>
    /// The grid below divides this in two: (720 - 16) / 2 = 352 for a cell, so two cells and a gap
    /// of 16 fill the column exactly.
    /// </summary>
    private const float ButtonsWidth = 720;

    /// <summary>
    /// The inactive widgets at the end are still needed, because the screen's controls name them
    /// and its Init sets several of them.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Overlay<MainMenuScreen>("main menu",
            SeascapeLayout.Build(),
            Ui.Logo().Size(860, 252).TopLeft(40, 70),
            Ui.Column("buttons",
                Ui.Button("online", Tone.Primary, Icon.Globe).FontSize(TextSize.Heading).Height(132).FillWidth(),
                Ui.Button("free play", Tone.Paper, Icon.Wheel).FontSize(44).Height(112).FillWidth(),
                Ui.Grid("more", new Vector2((ButtonsWidth - Space.Small) / 2, 96), columns: 2,
                    Minor("shop", Tone.Gold, Icon.Shop),
                    Minor("achievements", Tone.Quiet, Icon.Trophy)
                        .Adopt(Ui.Badge("badge").Says("!").TopRight(-12, -12)),
                    Minor("tutorial", Tone.Quiet, Icon.Help),
                    Minor("settings", Tone.Quiet, Icon.Settings)))
                .Gap(Space.Medium).Width(ButtonsWidth).TopLeft(ButtonsLeft, 380),
            Ui.Row("small print",
                Ui.Link("privacy").Key(nameof(Locale.MainMenuScreen_privacy)),
                Ui.Link("terms").Key(nameof(Locale.MainMenuScreen_terms)))
                .Width(ButtonsWidth).BottomLeft(ButtonsLeft, Space.Tiny),
            Ui.Text("version", TextSize.Least).Tint(Palette.Mist).AlignRight().Size(300, 56)
                .BottomRight(Space.Large, Space.Tiny),
            Ui.IconButton("exit", Icon.Exit).TopRight(Space.Large, 40),
            Ui.Text("header").Inactive(),
            Ui.Button("help").Inactive(),
            Ui.Button("announcements").Inactive(),
            Ui.Button("credits").Inactive(),
            Ui.Button("stats").Inactive());

    /// <summary>
    /// The smaller type suits cells of half the column's width.
    /// </summary>
    private static SceneObject Minor(string name, Tone tone, Icon icon) => Ui.Button(name, tone, icon).FontSize(32);
}
