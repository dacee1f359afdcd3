/*
 * Composes the tutorial's scenes, a private method for each, out of the helpers in Sketch. The
 * list pairs a key with the method itself, not with its result, so listing the pages builds no
 * scene. Within a scene, arguments are given in drawing order, and a later thing covers an earlier
 * one.
 */
using Vantorel.Battle;
using static Vantorel.Screens.Coat;
using static Vantorel.Screens.Sketch;

namespace Vantorel.Screens;

/// <summary>The pictures of the tutorial's pages.</summary>
internal static class PagePictures
{
    /// <summary>
    /// The keys skip pic2, so a key's number does not give its index: tutorial_menu_pic3 stands at
    /// index 1.
    /// </summary>
    public static Illustration[] All() =>
    [
        new("tutorial_menu_pic1", NightAtSea),
        new("tutorial_menu_pic3", Work),
        new("tutorial_menu_pic4", Prowling),
        new("tutorial_menu_pic5", Sabotage),
        new("tutorial_menu_pic6", Bell),
        new("tutorial_menu_pic7", Vote),
        new("tutorial_menu_pic8", Ghosts),
    ];

    /// <summary>
    /// The lower a sailor's feet, the larger the figure, which gives the deck its depth: 0.9 at
    /// -130, 1.35 at -215.
    /// </summary>
    private static SceneObject NightAtSea() => Before("roles/deck-calm",
        Sailor(Green, -190, -130).Grown(0.9f), Sailor(Purple, 215, -125, face: "sly").FacingLeft().Grown(0.9f),
        Sailor(Yellow, 110, -170).FacingLeft().Grown(1.05f),
        Sailor(Blue, -50, -215).Grown(1.35f),
        WalkingKeys(-350, -185),
        Art("hud/use", 335, -145, 0.65f).Tapped());

    private static SceneObject Work() => Room("engines", "plates-warm",
        Prop("gauge-board", -330, -100, 0.85f).Highlighted(), Prop("engine", 220, -130, 0.75f),
        Sailor(Blue, -180, -150, "button").FacingLeft().Grown(1.1f),
        Sailor(Yellow, 10, -200, "button").Grown(1.1f),
        Sailor(Green, 400, -225, "run").FacingLeft(),
        ProgressBar(0.45f, width: 928));

    /// <summary>
    /// Shade dims the room and the props listed before it; the glow, the vent and the sailors must
    /// follow it to stand out.
    /// </summary>
    private static SceneObject Prowling() => Room("ward", "ward-tiles",
        Prop("cot", -390, -60), Prop("drip", -270, -10), Prop("eye-chart", -110, 100),
        Prop("medicine-cabinet", 90, 0, 0.85f), Prop("folding-screen", 330, -10),
        Shade(0.3f), Glow(Palette.Signal.WithAlpha(0.4f), 50, -100, 420),
        Vent(280, -160, open: true),
        Sailor(Yellow, -220, -190, "dead").Grown(1.15f),
        Sailor(Purple, 50, -200, "run", "sly").Grown(1.3f));

    /// <summary>
    /// The door's leaves stand 80 to either side of the frame's 250, the right one mirrored, with
    /// the frame drawn over them.
    /// </summary>
    private static SceneObject Sabotage() => Room("passage", "passage",
        Prop("door-leaf", 170, 25), Prop("door-leaf", 330, 25).FacingLeft(), Prop("door-frame", 250, 18),
        Prop("extinguisher", -20, 45, 0.85f),
        Alarm(),
        Sailor(Blue, -260, -110, "run", "shock"), Sailor(Yellow, 190, -75, "button", "worry"),
        Ui.Panel("troubles", Trouble("doors"), Trouble("electricity"), Trouble("communications"), Trouble("oxygen"),
                Trouble("engines"))
            .AsRow().Pad(Space.Small).Gap(Space.Small).Fit().Bottom(Space.Small),
        AirCountdown(45));

    private static SceneObject Trouble(string kind) => Ui.Picture(kind, $"markers/sabotage-{kind}").Size(88);

    private static SceneObject Bell() => Room("mess", "planks",
        Prop("pans", 300, 110),
        Prop("bell-table", -190, -150, 0.85f).Highlighted(),
        Sailor(Blue, 60, -190, "button").FacingLeft().Grown(1.15f), Remark("!", 110, 10),
        Sailor(Green, 230, -40, "run").FacingLeft().Grown(0.9f),
        ActionKey(ActionName.Report, 320, -115).Tapped());

    private static SceneObject Vote() => Overboard("toilet", 2.17f, Purple,
        RollLine(Purple, "Hugo", -255, 170, Blue, Yellow, Green),
        RollLine(Blue, "Anna", -255, 62, Purple));

    /// <summary>
    /// The ghost at 30 overlaps the bulkhead at 10 and is listed after it, so it seems to pass
    /// through the wall.
    /// </summary>
    private static SceneObject Ghosts() => Room("radio", "carpet-green",
        Prop("transmitter", -390, -20, 0.85f), Prop("wall-chart", -170, 100, 0.85f), Bulkhead(10),
        Prop("radio-desk", 290, -110, 0.9f).Highlighted(),
        Sailor(Yellow, -270, -205, face: "whistle").FacingLeft().Grown(1.1f),
        Glow(Palette.SeaGlass.WithAlpha(0.5f), 30, 0, 360),
        Sailor(Blue, 30, -120, "ghost_run").Grown(1.35f));
}
