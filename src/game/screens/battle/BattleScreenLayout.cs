/*
 * Builds the whole object tree of the battle screen and attaches the BattleScreen component that
 * drives it. Build places the parts on one overlay, calls the private helpers for those with
 * structure of their own, and takes the map, cameras, mini-game and bell panels from other layout
 * classes. The row and action button templates are handed to BattleScreen as components and are
 * not children of the overlay. Some helpers find parts by name with Child, so those names have to
 * match what the builders create.
 */
using Tamsel.UI;
using Vantorel.Battle.UI;

namespace Vantorel.Screens;

/// <summary>The tree of <see cref="BattleScreen"/>. The bottom corners are left to the joystick and the HUD.</summary>
internal static class BattleScreenLayout
{
    private const float Margin = BattleScreen.TaskListMargin;
    private const float ListWidth = 590;
    /// <summary>
    /// Widens the list beyond its rows to hold the 72-wide tab, and is also the least height of the
    /// rows, so an empty list is still taller than the tab, which ends at 4 + 72 = 76.
    /// </summary>
    private const float TabRoom = 80;
    private const float ProgressHeight = 56;

    /// <summary>
    /// The task area starts at 2 * Margin + 56, one Margin below the progress bar, and is one
    /// Margin wider than the list because the list is inset by that much. On the right, the
    /// impostor button ends at 184 + 76 = 260, which leaves 16 above the reset button at 276.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Overlay("battle screen",
            Ui.Picture("alarm", "battle/alarm").Stretch().Inactive(),
            Ui.Icon("death", Icon.Skull).Inactive(),
            Progress().TopLeft(Margin, Margin),
            TasksAndChat()
                .Size(ListWidth + TabRoom + Margin, 510).TopLeft(0, 2 * Margin + ProgressHeight),
            Ui.Heading("room").Size(560, 72).Top(Margin),
            Ui.Text("log", TextSize.Least).Verbatim().AlignBottom().Size(760, 300).Bottom(Space.Medium),
            CaptionedButton("map", Icon.Map, Tone.Gold).TopRight(196, Space.Medium),
            CaptionedButton("menu", Icon.Settings, Tone.Quiet).TopRight(40, Space.Medium),
            Ui.Button("impostor", Tone.Danger, Icon.Skull).FontSize(TextSize.Small)
                .Size(290, 76).TopRight(Space.Medium, 184),
            Ui.IconButton("reset tasks", Icon.Refresh, size: 76).TopRight(Space.Medium, 276),
            BattlePanelLayouts.MiniMap(),
            BattlePanelLayouts.Cameras(),
            BattlePanelLayouts.MiniGame(),
            EmergencyButtonLayout.Build(),
            Badge())
        .With(new BattleScreen
        {
            TaskTemplate = Ui.Text("task", TextSize.Least).Bold().AlignLeft().Tint(Palette.Paper).Get<Label>(),
            ActionButtonTemplate = SabotageButton(),
            TaskNormalColor = Palette.Paper,
            TaskCompletedColor = Color.Hex("#7bff87"),
            TaskUrgentColor = Color.Hex("#ff6a4d"),
            TaskUrgentColor2 = Color.Hex("#ffe14d"),
        });

    private static SceneObject Progress() =>
        Ui.Progress("progress").Size(ListWidth, ProgressHeight).With(new SliderSmoother())
            .Adopt(Ui.Text("caption", TextSize.Small).Bold().Stretch(Space.Medium, 2, Space.Medium, 0));

    private static SceneObject TasksAndChat()
    {
        var (tasks, chat) = (TaskList().TopLeft(Margin, 0), ChatScrollLayout.Build());
        // The chat has to be built first, because its scrolling content is taken out of the
        // finished tree; this relies on a child named "panel" that carries a ChatScroll.
        var messages = chat.Child("panel").Get<ChatScroll>().Scroll.Content;
        return Ui.Group("tasks and chat", tasks, chat)
            .With(new TasksChatController { Tasks = tasks.Rect, Chat = chat.Rect, Messages = messages });
    }

    // Only the tab takes the pointer: a spot behind the list can still be tapped.
    private static SceneObject TaskList() =>
        Ui.Column("tasks",
            Ui.Panel("rows").Pad(Space.Medium, Space.Small).Gap(6).AtLeast(0, TabRoom).Solid(false),
            Tab().TopRight(4, 4))
        .Pad(new Insets(0, 0, TabRoom, 0)).Width(ListWidth + TabRoom);

    private static SceneObject Tab()
    {
        var tab = Ui.IconButton("tab", Icon.Left, size: 72);
        // Renamed so that the two pictures of the tab can be told apart: "close" stays as built
        // and "open" starts inactive, which matches a list that starts out open.
        tab.Child("icon").Name = "close";
        return tab.Adopt(Ui.Icon("open", Icon.List, 34).At(0, 3).Inactive());
    }

    private static SceneObject CaptionedButton(string name, Icon icon, Tone tone)
    {
        var button = Ui.IconButton(name, icon, tone, size: 104);
        // The caption is 36 high and hangs 36 below the button's lower edge, so it touches the
        // button without covering its icon. It is switched on explicitly here.
        button.Child("label").FontSize(TextSize.Least).Bold().Tint(Palette.Paper).Outlined()
            .Size(170, 36).Bottom(-36).Active = true;
        return button;
    }

    // It stands above its point, clear of the room's name.
    private static ActionButton SabotageButton() =>
        ActionButtonLayout.Build(size: 190).Pivoted(0.5f, 0.24f).Get<ActionButton>();

    // It waits at the right edge, halfway up, where none of the panels reaches: clear of a mini-game's or the map's
    // title, of the room's name and of the buttons.
    private static SceneObject Badge()
    {
        const float width = 250;
        const float rise = 85;
        // Half the width plus the margin puts this point 125 + Space.Medium beyond the right edge,
        // so a body centred on it is wholly out of view. The end point lies equally far inside,
        // and the shared rise keeps the path between them level.
        var start = Ui.Group("start").Right(-width / 2 - Space.Medium, rise);
        var end = Ui.Group("end").Right(width / 2 + Space.Medium, rise);
        var body = Ui.Slip("body",
                Ui.Icon("star", Icon.GoldStar, 60),
                Ui.Text("label", TextSize.Small).Bold().Key(nameof(Locale.BattleScreen_new_achievement))
                    .Ref(out Label label))
            .Set<StackLayout>(stack => stack.Direction = Axis.Vertical)
            .Size(width, 180).Solid(false).Inactive();
        return Ui.Overlay("achievement", start, end, body)
            .With(new AchievementsBadge { StartPoint = start, EndPoint = end, Body = body, Label = label });
    }
}
