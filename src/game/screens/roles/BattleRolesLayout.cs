/*
 * Builds the scene that BattleRolesScreen drives: a background, prepared groups of sailors, a role
 * view, an ending view and an inactive spare node. Wedge places the sailors from the two tables,
 * and the other helpers make the headers, lines and pay bar. The node names form the paths that
 * the screen's ControlsClass looks up, so a rename here needs the same change there.
 */
using Vantorel.Battle.Player;

namespace Vantorel.Screens;

/// <summary>The company on deck before a huge moon, in a wedge with the local player at its point.</summary>
internal static class BattleRolesLayout
{
    private const float HeaderSize = 150;
    private const float BarHeight = 104;

    // From the middle outwards: how far to the side, how far up the deck, how tall.
    private static readonly (float X, float Y, float Height)[] OddWedge =
        [(0, 190, 410), (254, 238, 345), (460, 274, 302), (634, 302, 266), (782, 324, 236)];

    /// <summary>
    /// An even group has nobody at x = 0: its front pair stands 122 to either side of the middle.
    /// </summary>
    private static readonly (float X, float Y, float Height)[] EvenWedge =
        [(122, 198, 380), (336, 244, 324), (516, 278, 284), (664, 304, 250), (792, 326, 222)];

    public static SceneObject Build() =>
        Ui.Overlay("roles",
                Ui.Picture("background").Covering(),
                Ui.Overlay("crewmates", Wedge("odd", 9), Wedge("even", 10)),
                Ui.Overlay("impostors", Wedge("1", 1), Wedge("2", 2), Wedge("3", 3), Wedge("4", 4)),
                Ui.Overlay("roles",
                    Header("crew header", Palette.SeaGlass),
                    Line("crew label"),
                    Header("impostor header", Palette.Signal)),
                Ending(),
                Ui.Overlay("spare",
                        Ui.Text("tap"),
                        Ui.Column("item", Ui.Picture("picture"), Ui.Text("price"), Ui.Text("old price")))
                    .Inactive())
            .With(new BattleRolesScreen
            {
                BGSprites = [Picture.Load("roles/deck-calm"), Picture.Load("roles/deck-storm")],
            });

    private static SceneObject Ending() =>
        Ui.Overlay("ending",
            Header("crew header", Palette.SeaGlass),
            Line("crew label"),
            Header("impostor header", Palette.Signal),
            Line("impostor label"),
            Ui.Row("bar",
                    Ui.Row("offer", Pay("pay"), AdvertButton()).FitWidth(),
                    Pay("reward"),
                    Ui.Button("exit", Tone.Primary, Icon.Exit).Size(400, BarHeight))
                .AlongBottom(BarHeight, margin: 36));

    /// <summary>
    /// Crew and impostor headers share one position and would overlap, so the screen keeps only one
    /// of the two active.
    /// </summary>
    private static SceneObject Header(string name, Color color) =>
        Ui.Text(name, HeaderSize).Bold().Tint(color).Outlined(9).Size(1700, 200).At(0, 430).With(new SettleIn());

    private static SceneObject Line(string name) =>
        Ui.Heading(name).Tint(Palette.Paper).Outlined(7).Size(1700, 70).At(0, 308);

    private static SceneObject Pay(string name) =>
        Ui.Panel(name,
                Ui.Text("caption", TextSize.Button).Bold().Fit(),
                Ui.Icon("coin", Icon.Token, 64),
                Ui.Heading("tokens").Fit())
            .AsRow().Pad(40, 0).Gap(Space.Small).Height(BarHeight).FitWidth();

    /// <summary>
    /// The badge takes its factor from the screen, so the promise matches what WatchAdvert pays.
    /// </summary>
    private static SceneObject AdvertButton() =>
        Ui.Button("video", Tone.Gold, Icon.Play).Size(530, BarHeight)
            .Adopt(Ui.Badge("factor").Says($"×{BattleRolesScreen.TokenVideoMultiplier}").TopRight(-12, -16));

    /// <summary>Slots from the rearmost to the foremost, every sailor facing the middle.</summary>
    private static SceneObject Wedge(string name, int count)
    {
        var isOdd = int.IsOddInteger(count);
        var group = Ui.Overlay(name);
        for (var place = count - 1; place >= 0; place--)
        {
            // Place 0 is the foremost. In an odd group places 1 and 2 share entry 1, and place 8
            // reaches entry 4; in an even group places 0 and 1 share entry 0, and place 9 reaches
            // entry 4. Five entries thus limit the groups to 9 and 10 sailors.
            var (x, y, height) = isOdd ? OddWedge[(place + 1) / 2] : EvenWedge[place / 2];
            var facing = int.IsEvenInteger(place) ? 1 : -1;
            // Neighbouring places go to opposite sides: in an odd wedge place 1 has facing -1 and
            // stands at x = 254, place 2 at -254.
            var sailor = CharacterVisualLayout.ForScreen($"sailor {place}", height).Bottom(y, -facing * x);
            // Multiplying mirrors the sailor and keeps the scale that it already has.
            sailor.LocalScale *= new Vector2(facing, 1);
            group.Adopt(sailor);
        }

        return group;
    }
}
