/*
 * Builds the page on which a room is set up and attaches CreateGameScreen to it. The screen finds
 * these parts by name, and the toggles of a row by their order, so neither can change here alone.
 * The chips carry no numbers of their own; the screen writes them in.
 */
namespace Vantorel.Screens;

/// <summary>The ship on the left, the size of her crew on the right.</summary>
internal static class CreateGameLayout
{
    /// <summary>
    /// With a fewest of 4 this gives 10 - 4 + 1 = 7 chips, for crews of 4 to 10.
    /// </summary>
    private const int MostPlayers = 10;
    /// <summary>
    /// Three impostors call for nine players, so MostPlayers must not fall below that while this is
    /// 3.
    /// </summary>
    private const int MostImpostors = 3;

    public static SceneObject Build() =>
        Ui.Page("create game",
            Ui.Card("card",
                Ui.Row("choices",
                    Ui.Section("map", Icon.Map,
                        Ui.Row("toggles", ShipTile(), Ui.Tile("second").Inactive(), Ui.Tile("third").Inactive())
                            .Exclusive()).Width(540).FillHeight(),
                    Ui.Well("crew",
                        Ui.SectionHeading("players", Icon.People),
                        Chips("player toggles", MostPlayers - CreateGameScreen.FewestPlayers + 1),
                        Ui.Spacer(),
                        Ui.SectionHeading("impostors", Icon.Skull),
                        Chips("impostor toggles", MostImpostors),
                        Ui.Spacer(),
                        Ui.Divider(),
                        Ui.Toggle("two players").Key(nameof(Locale.CreateGameScreen_two_players)))
                        .Pad(Space.Medium).Fill()).Fill(),
                Ui.Button("ok", Tone.Primary, Icon.Anchor).Size(460, 104))
                .Size(1540, 820).Top(184),
            LangPopupLayout.Build().Inactive(),
            Ui.Button("help").Inactive(),
            Ui.Button("region").Inactive())
        .WithBack(new CreateGameScreen());

    /// <summary>
    /// Comes first in its row, which makes it the map toggle that the screen switches on.
    /// </summary>
    private static SceneObject ShipTile() =>
        Ui.Tile("ship",
            Ui.Picture("picture", "menu/way-create").Top(Space.Large),
            Ui.Heading("name").Says("Vantorel").AlongBottom(72, Space.Medium)).Size(492, 470);

    private static SceneObject Chips(string name, int count) =>
        Ui.Row(name, [.. Enumerable.Range(0, count).Select(_ => Ui.Chip("count").FontSize(42).Size(104, 96))])
            .Gap(Space.Small).AlignLeft().Exclusive();
}
