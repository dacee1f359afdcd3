/*
 * Builds the settings page: a card with two tabs, a leave button and a hidden language row that
 * SettingsScreen receives as its ItemTemplate. General and More build the contents of the tabs.
 * General starts on show and More hidden, in step with the tab that is switched on.
 */
using Tamsel.UI;

namespace Vantorel.Screens;

/// <summary>Two tabs of settings on one card.</summary>
internal static class SettingsLayout
{
    public static SceneObject Build()
    {
        // Made before the page, because it is both placed in the page and handed to the screen.
        var language = Ui.Chip("language row").Height(96).FillWidth().Inactive();
        return Ui.Page("settings",
            Ui.Card("card",
                Ui.Tabs("tabs", Ui.Tab("general", Icon.Settings).On(), Ui.Tab("more", Icon.List)),
                General(),
                More().Inactive()).InPage(side: 220, top: 70),
            Ui.Button("leave", Tone.Danger, Icon.Exit).FontSize(TextSize.Body).Size(410, 92).TopRight(Space.Large, 40),
            language)
        .WithBack(new SettingsScreen { ItemTemplate = language.Get<ToggleLabelRich>() });
    }

    /// <summary>
    /// The language list starts with an empty content column.
    /// </summary>
    private static SceneObject General() =>
        Ui.Row("general",
            Ui.Column("left",
                Ui.Section("controls", Icon.Joystick, Ui.Switch("joystick").FillHeight(), SliderRow("size")).Fill(),
                Ui.Section("audio", Icon.Sound, SliderRow("music"), SliderRow("effects", audible: true)).Fill()).Fill(),
            Ui.Section("language", Icon.Globe, Ui.Scroll("list", Ui.Column("content").Gap(Space.Small).Exclusive()))
                .Width(480).FillHeight()).Fill();

    /// <summary>
    /// Both switches have the same name, so only their sections, "chat" and "adverts", tell them
    /// apart.
    /// </summary>
    private static SceneObject More() =>
        Ui.Column("more",
            Ui.Row("switches",
                Ui.Section("chat", Icon.Chat, Ui.Switch("switch").FillHeight()).Fill(),
                Ui.Section("adverts", Icon.Megaphone, Ui.Switch("switch").FillHeight()).Fill()).Height(240),
            Ui.Section("hints", Icon.Help,
                Ui.Toggle("show").Adopt(Ui.Caption("note").AlignRight()).FillHeight(),
                Ui.Divider(),
                Ui.Row("reset", Ui.Text("label").AlignLeft(), Ui.Button("button", Tone.Quiet, Icon.Refresh))
                    .FillHeight()).Fill())
        .Fill();

    /// <summary>
    /// Label and slider are named alike in each row, so the row's own name has to be unique within
    /// its section.
    /// </summary>
    private static SceneObject SliderRow(string name, bool audible = false) =>
        Ui.Row(name, Ui.Text("label").AlignLeft().Width(330), Ui.Slider("slider", audible).AtLeast(0, 0)).FillHeight();
}
