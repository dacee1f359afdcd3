/*
 * Builds the object tree of the meeting screen. The names given here form the paths that the
 * Control attributes of VotingScreen and VotingItemController look up, such as "roll/rows" or
 * "table/skip", so a name and its path must change together. The tree holds the parts for waiting,
 * voting and the verdict at once, and the screen switches them on and off.
 */
namespace Vantorel.Screens;

/// <summary>The muster roll, pinned up in the mess above the long table.</summary>
internal static class VotingLayout
{
    /// <summary>
    /// VotingScreen fills these rows in order, so an eleventh player would get none.
    /// CreateGameLayout likewise offers crews of ten at most.
    /// </summary>
    private const int Rows = 10;
    /// <summary>
    /// A negative gap makes neighbouring icons overlap by 6.
    /// </summary>
    private const float VoterOverlap = -6;
    private const float NameHeight = 52;
    /// <summary>
    /// With this width the no button reaches from 16 to 80 off the right edge, and yes starts at
    /// 92, which leaves 12 between them.
    /// </summary>
    private const float MarkSize = 64;

    private static readonly Color Mourning = Color.Hex("#b4bcc0");

    /// <summary>
    /// The roll is exclusive but may be switched off, so at most one row is picked and a pick can
    /// be taken back. The lanterns have different periods, 3.7 and 4.3, and so do not swing in
    /// step.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Overlay<VotingScreen>("meeting",
            Ui.Picture("mess", "meeting/mess").Covering(),
            Lantern("left lantern", x: -880, period: 3.7f),
            Lantern("right lantern", x: 880, period: 4.3f),
            Ui.Card("roll",
                    Ui.Grid("rows", new Vector2(748, 120), 2, [.. Enumerable.Range(0, Rows).Select(Row)])
                        .Exclusive(allowSwitchOff: true))
                .Pad(new Insets(44, 48, 44, 40)).Width(1600).At(0, 14),
            Ui.Banner("header").Width(900).Top(28),
            Ui.Picture("bell", "meeting/bell").Top(-8, x: -560).With(new Drift { Roll = 9, Period = 1.9f }),
            ChatButtonLayout.Round("chat").TopRight(280, 16),
            Ui.IconButton("settings", Icon.Settings, size: 112).TopRight(156, 24),
            Table());

    private static SceneObject Lantern(string name, float x, float period) =>
        Ui.Picture(name, "scenes/lantern").Size(520).Top(0, x).With(new Drift { Roll = 2.5f, Period = period });

    // The clock is on the left, where the chat leaves it in view.
    private static SceneObject Table() =>
        Ui.Group("table",
                Ui.Text("timer", TextSize.Button).Bold().Tint(Palette.Lamp).Outlined().AlignLeft()
                    .Size(460, 96).Left(0),
                Ui.Row("skipped", Ui.Text("label").Bold().Fit(), Voters("votes").FitWidth())
                    .Gap(Space.Small).Size(720, 96).At(0, 0),
                Ui.Text("ghost", TextSize.Button).Bold().Size(720, 96).At(0, 0),
                Ui.Button("skip", Tone.Quiet, Icon.Skip).Width(420).Right(0),
                Ui.Button("continue", Tone.Primary, Icon.Next).Width(420).Right(0))
            .AlongBottom(96, margin: Space.Medium, inset: 160);

    private static SceneObject Row(int index)
    {
        // Kept in a variable because it is used twice: as a child of the row and as the part that
        // Switchable shows for a pick.
        var selection = Ui.Shape("selection", Skin.ChosenTile).Stretch();
        var name = Ui.Name("name").AlignLeft().Height(NameHeight).Set<Label>(label => label.LineHeight = 1);
        // DisabledAlpha is 1 so that rows keep their full look while they cannot be picked, which
        // is the case before voting starts and after the local vote is cast.
        return Ui.Shape($"row {index}", Skin.Tile).Surfaced(light: true)
            .Adopt(
                Ui.Block("mourning", Mourning, cornerRadius: 17).Stretch(3),
                selection,
                PortraitLayout.Build("portrait", 104).Left(12)
                    .Adopt(Ui.Picture("cross", "meeting/cross").Stretch(6)),
                // The name has the plate's width; the stamp and the two buttons keep to the corner below it.
                Ui.Column("words", name, Voters("votes")).AlignTop().Gap(-4).Stretch(132, 8, Space.Medium, 10),
                Ui.Picture("report", "meeting/bell").Size(46, 56).TopLeft(-10, -12).Turned(18),
                Ui.Picture("voted", "meeting/voted").Size(MarkSize).BottomRight(Space.Medium, 2).Turned(-10),
                Ui.IconButton("yes", Icon.Check, Tone.Primary, MarkSize).BottomRight(92, 4),
                Ui.IconButton("no", Icon.Close, Tone.Danger, MarkSize).BottomRight(16, 4))
            .Switchable(selection).Set<ControlLook>(look => look.DisabledAlpha = 1)
            .With(new VotingItemController());
    }

    /// <summary>
    /// Starts empty; VoterIcons.Add fills it, both in the rows and in the list of skipped votes.
    /// </summary>
    private static SceneObject Voters(string name) => Ui.Row(name).AlignLeft().Gap(VoterOverlap);
}
