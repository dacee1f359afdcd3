/*
 * Builds three panels: the frame for mini-games with its two result stamps, the camera monitor
 * with four views, and the map. The first two are made by Fading, whose state machine fades them
 * out on BattleScreen.HideTrigger; the map is a plain overlay without one. The views and the glass
 * over them are placed from the same Quarters array, so they line up.
 */
using Vantorel.Battle.UI.Minigames;

namespace Vantorel.Screens;

/// <summary>The panels that open over the battle screen. Each starts inactive.</summary>
internal static class BattlePanelLayouts
{
    private const float AppearSeconds = 0.15f;
    private const float ViewGap = 16;
    private const float ChartWidth = 1760;

    /// <summary>
    /// Along each axis two views and three gaps, one at either edge and one between, fill the area.
    /// In an area 1000 wide a view gets (1000 - 48) / 2 = 476.
    /// </summary>
    private static readonly Vector2 ViewSize =
        (new Vector2(MiniGameFrame.AreaWidth, MiniGameFrame.AreaHeight) - new Vector2(3 * ViewGap)) / 2;

    /// <summary>
    /// The signs of each view's offset from the middle. Their order also gives the numbers 1 to 4
    /// on the glass.
    /// </summary>
    private static readonly Vector2[] Quarters = [new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)];

    public static SceneObject MiniGame() =>
        Fading("mini-game",
            Framed(Ui.Group("frame", Ui.Group("games").Stretch(), Ui.CloseButton())),
            Result("completed", Icon.Check, Palette.Teal, nameof(Locale.BattleScreen_task_completed)),
            Result("failed", Icon.Cross, Palette.Rust, nameof(Locale.BattleScreen_task_failed)));

    public static SceneObject Cameras() =>
        Fading("cameras",
            Framed(Ui.Shape("frame", Skin.Card)).Adopt(
                MiniGameFrame.InArea(Ui.Block("casing", Palette.Ink, cornerRadius: 22)),
                MiniGameFrame.InArea(Ui.Group("views", [.. Quarters.Select(View)])),
                MiniGameFrame.InArea(Ui.Group("glass", [.. Quarters.Select(Glass)])),
                Ui.Banner("header").Key(nameof(Locale.action_seccams)).Top(-40),
                Ui.CloseButton()));

    /// <summary>
    /// The chart keeps the screen's proportions: at 1920 by 1080 it is 1760 by 990. That is taller
    /// than its window, 960 - 40 - 68 = 852, so the mask cuts off the rest. The 64 added to the
    /// frame's width are the window's two side insets of 32.
    /// </summary>
    public static SceneObject MiniMap() =>
        Ui.Overlay("minimap",
            Ui.Dim(),
            Ui.Shape("frame", Skin.Card).Size(ChartWidth + 64, 960).At(0, -20).Adopt(
                Ui.Group("window", Ui.Picture("chart").Size(ChartWidth, ChartWidth * Screen.Height / Screen.Width))
                    .Stretch(32, 40, 32, 68).Masked(22),
                Ui.Banner("header").Top(-44),
                Ui.CloseButton()))
        .Inactive();

    private static SceneObject Framed(SceneObject node) =>
        node.Size(MiniGameFrame.Width, MiniGameFrame.Height).At(0, MiniGameFrame.Rise);

    private static SceneObject View(Vector2 quarter) => InQuarter(Ui.Picture("view"), quarter);

    /// <summary>
    /// The index comes from Select and starts at 0, hence the added one. The recording light fades
    /// from 1 to 0.15 and back within 1.2 seconds, ending where it began so that the loop does not
    /// jump.
    /// </summary>
    private static SceneObject Glass(Vector2 quarter, int index) =>
        InQuarter(Ui.Picture("glass", "battle/monitor-glass"), quarter).Adopt(
            Ui.Text("number").Says($"{index + 1}").Bold().Tint(Palette.Paper).Outlined().Size(56).TopLeft(30, 24),
            Ui.Shape("recording", Skin.Circle).Tint(Palette.Signal).Size(24).TopRight(44, 40)
                .With(Animator.Playing(new Clip(1.2f, loops: true).Fade("", (0, 1), (0.6f, 0.15f), (1.2f, 1)))));

    private static SceneObject InQuarter(SceneObject node, Vector2 quarter)
    {
        // Half a view and half a gap from the middle: with views 476 wide, (476 + 16) / 2 = 246.
        // The inner edges then lie 8 from the middle, which leaves the full gap of 16.
        var middle = quarter * (ViewSize + new Vector2(ViewGap)) / 2;
        return node.Size(ViewSize.X, ViewSize.Y).At(middle.X, middle.Y);
    }

    /// <summary>A stamp over the finished game, which keeps the pointer from it.</summary>
    private static SceneObject Result(string name, Icon icon, Color color, string key) =>
        Ui.Overlay(name,
            Ui.Card("stamp",
                    Ui.Shape("seal", Skin.Circle).Tint(color).Size(116)
                        .Adopt(Ui.Icon("mark", icon, 72).Tint(Palette.Paper)),
                    Ui.Heading("text").Key(key).Tint(color).Fit())
                .AsRow().FitWidth().At(0, 250).Turned(3))
        .Solid().Inactive()
        .With(Animator.Playing(new Clip(0.25f).Eased(Ease.OutBack).Scale("stamp", (0, 0.4f), (0.25f, 1))));

    // It only fades: the games measure on the screen, and must not be scaled or moved.
    private static SceneObject Fading(string name, params ReadOnlySpan<SceneObject> children)
    {
        // The hiding clip sets TakesPointer to 0 at its very start, so a panel that is fading out
        // no longer catches clicks meant for the battle below.
        var machine = new StateMachine()
            .Add("shown", new Clip(AppearSeconds).Fade("", (0, 0), (AppearSeconds, 1)))
            .Add("hidden", new Clip(BattleScreen.HideSeconds).Eased(Ease.OutCubic)
                .Fade("", (0, 1), (BattleScreen.HideSeconds, 0))
                .Drive("", TakesPointer, SetTakesPointer, (0, 0)))
            .OnTrigger(BattleScreen.HideTrigger, to: "hidden");
        // The AlphaGroup has to be on the panel itself, since the two functions below fetch it
        // from there.
        return Ui.Overlay(name, Ui.Dim()).Adopt(children).Inactive()
            .With(new AlphaGroup(), new Animator { Machine = machine });

        // Clips drive numbers, so the flag is carried as 1 or 0, and any value above zero sets it
        // again.
        static float TakesPointer(SceneObject panel) => panel.Get<AlphaGroup>().TakesPointer ? 1 : 0;

        static void SetTakesPointer(SceneObject panel, float value) => panel.Get<AlphaGroup>().TakesPointer = value > 0;
    }
}
