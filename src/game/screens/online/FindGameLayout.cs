/*
 * Builds the page that lists public rooms, together with one hidden row that serves as the pattern
 * for the list. FindGameScreen and GameItem find the parts by the names given here. The notice
 * about missing rooms starts hidden, and the screen shows it when an answer leaves the list empty.
 */
namespace Vantorel.Screens;

/// <summary>The filter and the refresh button over a list of rooms.</summary>
internal static class FindGameLayout
{
    public static SceneObject Build()
    {
        // Used twice below: as a child of the page, and as the source of the ItemTemplate from
        // which the screen makes its pool.
        var row = RoomRow().Inactive();
        return Ui.Page("find game",
            Ui.Card("card",
                Ui.Row("filters",
                    Ui.Heading("games").AlignLeft(),
                    Ui.Dropdown("map").Inactive(),
                    Ui.Text("impostors label").Bold().Fit(),
                    Ui.Dropdown("impostors").Width(260),
                    Ui.Button("refresh", Tone.Primary, Icon.Refresh).Width(340)),
                Ui.Well("rooms",
                    Ui.ScrollList("list"),
                    Ui.Column("none",
                        Ui.Picture("gull", "ship/gull").Size(186, 140),
                        Ui.Paragraph("text").Key(nameof(Locale.FindGameScreen_no_rooms)))
                        .Width(1000).At(0, 0).Inactive()).Fill())
                .InPage(side: 220),
            row)
        .WithBack(new FindGameScreen { ItemTemplate = row.Get<GameItem>() });
    }

    /// <summary>
    /// The host, players and impostors texts are what GameItem fills in; the icons between them
    /// stay as built.
    /// </summary>
    private static SceneObject RoomRow() =>
        Ui.Slip("room",
            Ui.Icon("crown", Icon.Crown, 48).Tint(Palette.Wood),
            Ui.Name("host", TextSize.Button).AlignLeft(),
            Ui.Icon("people", Icon.People, 48).Tint(Palette.Teal),
            Ui.Text("players", TextSize.Button).AlignLeft().Width(170),
            Ui.Icon("skull", Icon.Skull, 48).Tint(Palette.Rust),
            Ui.Text("impostors", TextSize.Button).AlignLeft().Width(90),
            Ui.Icon("arrow", Icon.Right, 40))
        .Height(104).Pressable().With(new GameItem());
}
