/*
 * Defines the crew's pictures, which TutorialPopup finds by name. All pairs names with methods; an
 * Illustration keeps its method and calls it when the picture is first shown or the language has
 * changed. It destroys the old tree before asking for the new one, so a method must not hand out
 * an earlier tree again. Most scenes pass a backdrop and figures to Room or Before, with positions
 * counted from the middle. Map and ChartTable also use a ChartSketch, whose marks take coordinates
 * of the ship's plan.
 */
using Vantorel.Battle;
using Vantorel.Battle.Map;
using static Vantorel.Screens.Coat;
using static Vantorel.Screens.Sketch;

namespace Vantorel.Screens;

/// <summary>The pictures of the crew's hints, and of the one about emotions.</summary>
internal static partial class CrewPictures
{
    /// <summary>
    /// The names must match what TutorialPopup.PictureName makes of a PopupType and be unique among
    /// crew and impostor pictures together: SingleOrDefault gives null for a missing name and
    /// throws on a duplicate. P2_7 and P2_8 also end up here, at 1_8 and 1_12.
    /// </summary>
    public static Illustration[] All() =>
    [
        new("popup_pic_1_1", Walking),
        new("popup_pic_1_2", Duties),
        new("popup_pic_1_3", Spot),
        new("popup_pic_1_4", Progress),
        new("popup_pic_1_5", Map),
        new("popup_pic_1_6", Haunting),
        new("popup_pic_1_7", Report),
        new("popup_pic_1_8", Meeting),
        new("popup_pic_1_9", InnocentOverboard),
        new("popup_pic_1_10", Tie),
        new("popup_pic_1_11", OneImpostorDown),
        new("popup_pic_1_12", Scapegoat),
        new("popup_pic_1_13", LastImpostorDown),
        new("popup_pic_1_14", Defeat),
        new("popup_pic_1_15", AllTasksDone),
        new("popup_pic_1_16", Emergency),
        new("popup_pic_1_17", SilentWitness),
        new("popup_pic_1_18", ChartTable),
        new("popup_pic_1_19", GhostlyRepair),
        new("popup_pic_emoji", Emotions),
    ];

    /// <summary>
    /// The knob sits 45 to the right of the joystick's middle, which is the way Blue runs; if one
    /// is turned, the other has to follow.
    /// </summary>
    private static SceneObject Walking() => Room("passage", "passage",
        Prop("porthole", -330, 115), Prop("wall-lamp", -130, 85), Prop("oilskins", 90, 105), Prop("porthole", 330, 115),
        Sailor(Yellow, 215, 0).FacingLeft().Grown(0.9f),
        Sailor(Blue, -10, -150, "run").Grown(1.25f),
        Art("hud/joystick", -325, -100, 0.85f).Adopt(Art("hud/joystick-knob", 45, 0, 0.85f).Tapped()),
        WalkingKeys(330, -175));

    /// <summary>
    /// The first number in a task's name is that of its room, as in m1_task4_2 with m1_room4, so
    /// change the pair together. The bar's 0.2 is a fixed value, not counted from the list, where
    /// one duty of four is done.
    /// </summary>
    private static SceneObject Duties() => Room("radio", "carpet-green",
        Prop("radio-desk", 320, -20), Prop("gramophone", -380, -215, 0.9f), Prop("rug-red", -70, -235, 0.7f),
        Sailor(Blue, 230, -190).FacingLeft().Grown(1.15f),
        ProgressBar(0.2f),
        TaskList(
            Duty(RoomType.m1_room1, TaskType.m1_task1_2, done: true),
            Duty(RoomType.m1_room2, TaskType.m1_task2_1),
            Duty(RoomType.m1_room4, TaskType.m1_task4_2),
            Duty(RoomType.m1_room7, TaskType.m1_task7_1)));

    private static SceneObject Spot() => Room("pumps", "grating-wet",
        Prop("water-tank", -390, -10), Prop("pipes-blue", 290, 40), Prop("puddle", 40, -215),
        Prop("bilge-pump", -10, -70).Highlighted(),
        Sailor(Blue, -230, -170).Grown(1.15f),
        ActionKey(ActionName.Use, 320, -105).Tapped());

    private static SceneObject Progress() => Room("mess", "planks",
        Prop("dresser", -380, -20, 0.65f), Prop("galley-counter", -95, -25), Prop("drinks-tap", 235, -70, 0.85f),
        Prop("fern", 410, -20),
        Sailor(Blue, 60, -195, "cheer").Grown(1.25f),
        Verdict(Icon.Check, Tone.Primary, 300, -90),
        ProgressBar(0.7f, width: 928));

    private static SceneObject Map()
    {
        var chart = new ChartSketch(MiniMapBuilder.Normal, width: 900);
        TaskType[] tasks = [TaskType.m1_task2_1, TaskType.m1_task7_1, TaskType.m1_task9_1, TaskType.m1_task11_1];
        // Marks the first step of the chosen tasks, so these need at least one step. A type that
        // the plan lacks gets no mark.
        foreach (var task in chart.Plan.Tasks.Where(task => tasks.Contains(task.Type)))
            chart.Mark("markers/task", task.Steps[0].At, 48).With(new Drift { Bob = 4, Period = 1.4f });

        // The enum's value is the colour's index, so Blue asks for icon 3. The place is in plan
        // units, while the size of 76 is not scaled.
        chart.Mark(ResourceManager.CharacterMapIconGet((int)Blue), new Vector2(-2, 0), 76);
        return ChartSea(
            chart.Object.At(-16, -20),
            RoundKey(Icon.Map, Tone.Gold, 104).At(335, 172).Captioned(Locale.map).Tapped());
    }

    /// <summary>
    /// Body and ghost wear the same coat because they are one sailor. The bulkhead at -110 stands
    /// where the ghost at -100 passes.
    /// </summary>
    private static SceneObject Haunting() => Room("laboratory", "lab-tiles",
        Prop("jar-shelf", -340, 110), Bulkhead(-110), Prop("blackboard", 250, 95, 0.85f),
        Prop("fossil-table", 260, -150, 0.9f).Highlighted(),
        Sailor(Blue, -310, -170, "dead"),
        Glow(Palette.SeaGlass.WithAlpha(0.5f), -100, 20, 340),
        Sailor(Blue, -100, -100, "ghost_run").Grown(1.3f));

    private static SceneObject Report() => Room("cabins", "carpet-plum",
        Prop("bunk", -320, -10), Prop("porthole", -60, 115), Prop("wardrobe", 130, 0), Prop("painting", 340, 110),
        Sailor(Yellow, 20, -180, "dead").Grown(1.15f),
        Sailor(Blue, -200, -195, face: "shock").Grown(1.15f), Remark("!", -130, 0),
        ActionKey(ActionName.Report, 320, -105).Tapped());

    /// <summary>
    /// The arrow at 10 leads from Blue at -220 to the highlighted plant at 300.
    /// </summary>
    private static SceneObject Emergency() => Room("greenhouse", "soil",
        Prop("tomatoes", -350, -10, 0.8f), Prop("lettuce-bed", -70, -10),
        Alarm(),
        Prop("oxygen-plant", 300, -130).Highlighted(),
        Sailor(Blue, -220, -200, "run", "worry").Grown(1.2f),
        Art("hud/arrow", 10, -100, 1.3f).With(new Drift { Bob = 5, Period = 0.9f }),
        AirCountdown(27));

    private static SceneObject ChartTable()
    {
        var chart = new ChartSketch(MiniMapBuilder.Admin, width: 500);
        // Takes up to five places; a plan with fewer gives fewer marks. Greying removes the coat's
        // colour, so the marks tell where someone is but not who.
        foreach (var place in chart.Plan.Dummies.Take(5))
            chart.Mark(ResourceManager.CharacterSmallIconGet((int)Yellow).Grey(), place, 44);

        return Room("bridge", "mahogany",
            Prop("bridge-window", -290, 95), Prop("chart-table", -280, -140, 0.8f).Highlighted(),
            Sailor(Blue, -70, -190, "button").FacingLeft(),
            Ui.Panel("inset", chart.Object).Pad(Space.Small).Fit().TopRight(Space.Small, Space.Small),
            ActionKey(ActionName.Admin, 160, -120, size: 130),
            ActionKey(ActionName.SecCams, 360, -120, size: 130));
    }

    private static SceneObject GhostlyRepair() => Room("batteries", "grating",
        Prop("battery-rack", -310, -10), Prop("coil", 390, -60), Prop("cables", -190, -210),
        Prop("switchboard", 130, -80).Highlighted(),
        Glow(Palette.SeaGlass.WithAlpha(0.5f), -50, -30, 340),
        Ghost(Blue, -50, -150).Grown(1.3f),
        Verdict(Icon.Check, Tone.Primary, 240, -130));

    /// <summary>
    /// The caption is read while composing, and follows the language because Illustration then
    /// composes anew.
    /// </summary>
    private static SceneObject Emotions() => Room("mess", "planks",
        Prop("porthole", -405, 115), Prop("wall-lamp", -175, 85), Prop("rug-red", -175, -235, 0.8f),
        Sailor(Blue, -280, -190, face: "laugh").Grown(1.15f), Emotion("laughter", -280, 22),
        Sailor(Yellow, -70, -200).FacingLeft().Grown(1.15f), Emotion("love", -70, 12),
        Ui.Card("chooser", Face("tears"), Face("anger"), Face("shock")).AsRow().Gap(Space.Small).Fit().At(250, 110),
        Art("ui/round-quiet", 250, -100).Size(128).Adopt(Art("hud/hold-ring", 0, 0), Face("laughter").At(0, 3))
            .Captioned(LocaleManager.Instance.ItemNameGet(ItemType.emotion4)).Tapped());

    private static SceneObject Face(string emotion) => Ui.Picture(emotion, $"emotions/{emotion}").Size(92);
}
