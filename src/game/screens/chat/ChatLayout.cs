/*
 * Builds the chat screen: a card with a title row, the scrolling messages and the input field,
 * plus the kick list and the blocker that ChatScreen switches on and off together. Message and
 * notice rows are made once as templates and handed to ChatScreen, which spawns message rows from
 * them. The names given here are the paths by which the controllers find their controls.
 */
namespace Vantorel.Screens;

/// <summary>A tall card on the right, which leaves the quay or the meeting in view beside it.</summary>
internal static class ChatLayout
{
    /// <summary>
    /// The counter reads the same limit from the field, so an empty field shows 0/200.
    /// </summary>
    private const int CharacterLimit = 200;
    /// <summary>
    /// ChatKickController fills the rows in order and hides the rest, so this is the largest number
    /// of other players the list can show.
    /// </summary>
    private const int KickRows = 9;
    private const float KickRowHeight = 56;
    private const float ButtonSize = 84;

    private static readonly Color OwnBubble = Color.Hex("#ffe9b8");
    private static readonly Color Pallor = Color.Hex("#d3e2ee");

    public static SceneObject Build() =>
        Ui.Overlay("chat",
                Ui.Dim().Tint(Palette.Dusk.WithAlpha(0.5f)),
                Ui.Card("card",
                        Ui.Row("top",
                                Ui.Icon("icon", Icon.Chat),
                                Ui.Heading("header").AlignLeft(),
                                Ui.IconButton("kick", Icon.Boot, Tone.Gold, ButtonSize),
                                Ui.IconButton("settings", Icon.Settings, Tone.Quiet, ButtonSize),
                                Ui.IconButton("close", Icon.Close, Tone.Danger, ButtonSize))
                            .Gap(Space.Small),
                        Ui.Well("well", Ui.ScrollList("messages")).Fill(),
                        Ui.Row("bottom", Field(), Ui.IconButton("send", Icon.Send, Tone.Primary)).Gap(Space.Small),
                        Ui.Block("blocker", Palette.Dusk, cornerRadius: Space.Medium).Stretch(4, 12, 4, 4).Solid()
                            .Inactive(),
                        KickList().Inactive())
                    .Gap(Space.Small).Pad(new Insets(44, 48, 44, 36))
                    .AlongRight(1080, margin: Space.Medium, inset: Space.Medium))
            .With(new ChatScreen
            {
                ItemTemplate = Message(isOwn: false),
                RightItemTemplate = Message(isOwn: true),
                SmallItemTemplate = Notice(),
            });

    private static SceneObject Field()
    {
        const float countRoom = 140;
        var field = Ui.Field("input", CharacterLimit).Set<InputField>(input => input.KeepsFocusOnSubmit = true);
        // Keeps the typed text and the placeholder clear of the counter, which takes 120 plus 20
        // from the right edge, 140 in all. The loop must run before the counter is adopted, or it
        // would stretch the counter too.
        foreach (var text in field.Children)
            text.Stretch(Space.Medium, 0, countRoom, 4);

        return field.Surfaced(light: true)
            .Adopt(Ui.Caption("count").FontSize(TextSize.Least).AlignRight().Size(120, 48).Right(20, y: -2));
    }

    /// <summary>
    /// Both kinds of row use the same part names, so one ChatItemController fits either. Only the
    /// order, alignment and tint differ: the player's own bubble stands to the left of the portrait
    /// and the row keeps to the right.
    /// </summary>
    private static ChatItemController Message(bool isOwn)
    {
        var portrait = PortraitLayout.Build("portrait", 88).Adopt(
            Ui.Picture("ghost", "meeting/ghost-badge").BottomRight(-4, -6),
            Ui.Picture("cross", "meeting/cross").Stretch(6));
        // The bubble is as wide as its contents need, up to 740. The pallor is inset by 3 on each
        // side, which leaves a rim of the bubble visible around it when the sender is dead.
        var bubble = Ui.Column("bubble",
                Ui.Block("pallor", Pallor, cornerRadius: 23).Stretch(3),
                Ui.Name("name", TextSize.Least).Tint(Palette.Teal).AlignLeft().Fit(),
                Ui.Text("text").Verbatim().AlignLeft().Fit())
            .With(Skin.Bubble.NewImage()).Tint(isOwn ? OwnBubble : Color.White).Surfaced(light: true)
            .AlignLeft().Gap(0).Pad(Space.Medium, 12).FitWidth().AtMost(740);

        var row = isOwn
            ? Ui.Row("own message", bubble, portrait).AlignRight()
            : Ui.Row("message", portrait, bubble).AlignLeft();
        return row.AlignTop().Gap(Space.Small).Add<ChatItemController>();
    }

    private static ChatSmallItemController Notice() =>
        Ui.Row("notice", Ui.Picture("avatar").Size(44), Ui.Caption("text").Verbatim().Fit())
            .Add<ChatSmallItemController>();

    // One name to a line, as wide as the card: two abreast leave none of them room for the longest name.
    private static SceneObject KickList() =>
        Ui.Card("kick list",
                Ui.Heading("header"),
                Ui.Column("rows", [.. Enumerable.Range(0, KickRows).Select(KickRow)])
                    .Gap(Space.Tiny).Exclusive(allowSwitchOff: true),
                Ui.Button("kick", Tone.Danger, Icon.Boot))
            .Width(984).At(0, 0).With(new ChatKickController());

    /// <summary>
    /// The index gives each row a name of its own. The player's name starts at 80, past the 48-wide
    /// picture, and the row needs a Toggle on its own object for ChatKickItemController.
    /// </summary>
    private static SceneObject KickRow(int index) =>
        Ui.Tile($"row {index}",
                Ui.Picture("avatar").Size(48).Left(Space.Small),
                Ui.Name("name").AlignLeft().Stretch(80, 2, Space.Medium, 2))
            .Height(KickRowHeight).FillWidth()
            .With(new ChatKickItemController());
}
