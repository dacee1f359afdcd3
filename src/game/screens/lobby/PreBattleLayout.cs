/*
 * Builds the tree of widgets that PreBattleScreen drives. The names given here form the paths in
 * that screen's ControlsClass, such as "room/code/value", so renaming or regrouping a widget means
 * changing its path there too. Texts are left for the screen to fill in.
 */
namespace Vantorel.Screens;

/// <summary>The lobby leaves the quay in view, and the bottom corners to the joystick and the HUD.</summary>
internal static class PreBattleLayout
{
    private const float PanelWidth = 520;
    /// <summary>
    /// The rules panel is placed by this as well: the card runs from 24 to 180, and the panel
    /// starts at 156 + 24 + 16 = 196, a gap of 16 below it.
    /// </summary>
    private const float RoomHeight = 156;

    public static SceneObject Build() =>
        Ui.Overlay<PreBattleScreen>("lobby",
            Ui.Dim("blocker").Inactive(),
            Ui.Panel("rules",
                    Ui.Toggle("toggle").Bold(),
                    Ui.Text("text", TextSize.Small).AlignLeft().Inactive())
                .Gap(Space.Small).Width(PanelWidth).TopLeft(Space.Medium, RoomHeight + Space.Medium + Space.Small),
            Ui.Card("room",
                    Figure("code").FillWidth(3),
                    Ui.Block("rule", Palette.PaperShade, cornerRadius: 2).Size(4, 88),
                    Figure("crew").FillWidth(2))
                .AsRow().Gap(Space.Small).Pad(28, 0).Size(PanelWidth, RoomHeight).TopLeft(Space.Medium, Space.Medium),
            Ui.Panel("privacy", Ui.Column("dimmer", PrivacySwitch()).With(new AlphaGroup()))
                .Pad(Space.Small, Space.Tiny).Width(592).Bottom(Space.Medium),
            Ui.Column("buttons",
                    Ui.Button("menu", Tone.Quiet, Icon.Settings),
                    ChatButtonLayout.Wide("chat"))
                .Gap(Space.Small).Width(380).TopRight(Space.Medium, Space.Medium),
            Ui.Button("start", Tone.Primary, Icon.Anchor).FontSize(TextSize.Heading).Size(480, 120)
                .Bottom(128));

    private static SceneObject Figure(string name) =>
        Ui.Column(name, Ui.Caption("caption"), Ui.Heading("value")).Gap(0);

    /// <summary>
    /// A disabled switch keeps its full alpha, because the screen already fades the "dimmer" around
    /// it for guests; otherwise the two would multiply.
    /// </summary>
    private static SceneObject PrivacySwitch() => Ui.Switch("switch").Set<ControlLook>(look => look.DisabledAlpha = 1);
}
