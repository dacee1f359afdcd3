/*
 * Defines the pictures for the impostors' hints, with Purple as the impostor where one is shown.
 * All pairs names with methods, and TutorialPopup gets the result together with the crew's
 * pictures and picks one by name. An Illustration runs its method when first shown and again when
 * the language has changed, so the methods build a new tree at each call. Sabotage draws on a
 * ChartSketch, while the others arrange figures on a backdrop.
 */
using Vantorel.Battle;
using Vantorel.Battle.Map;
using static Vantorel.Screens.Coat;
using static Vantorel.Screens.Sketch;

namespace Vantorel.Screens;

/// <summary>The pictures of the impostors' hints.</summary>
internal static class ImpostorPictures
{
    /// <summary>
    /// 2_7, 2_8 and 2_10 are absent because TutorialPopup.PictureName sends them to 1_8, 1_12 and
    /// 2_1; a picture of their own would need that case removed. Role thus serves two hints, and
    /// its bar at 0.6 has to stay above half.
    /// </summary>
    public static Illustration[] All() =>
    [
        new("popup_pic_2_1", Role),
        new("popup_pic_2_2", Strike),
        new("popup_pic_2_3", AtAVent),
        new("popup_pic_2_4", InTheVents),
        new("popup_pic_2_5", Sabotage),
        new("popup_pic_2_6", Pretence),
        new("popup_pic_2_9", FoundOut),
        new("popup_pic_2_11", Victory),
    ];

    /// <summary>Also the warning that the crew is past half of its tasks.</summary>
    private static SceneObject Role() => Before("roles/deck-storm",
        Prop("barrels", -400, -150), Sailor(Yellow, -270, -170, "button").FacingLeft(),
        Prop("hose-reel", 380, -150, 0.8f), Sailor(Blue, 240, -170, "button"),
        Sailor(Purple, -10, -215, face: "sly").Grown(1.7f),
        ProgressBar(0.6f, width: 420));

    private static SceneObject Strike() => Room("aquarium", "scales",
        Prop("jellyfish-column", -400, -10, 0.85f), Prop("great-tank", 60, -10, 0.8f),
        Shade(0.25f),
        Sailor(Yellow, 40, -180, face: "whistle").Grown(1.15f),
        Sailor(Purple, -170, -190, "kill").Frozen(0.12f).Grown(1.2f),
        ActionKey(ActionName.Kill, 320, -105).Tapped());

    private static SceneObject AtAVent() => Room("engines", "plates-warm",
        Prop("boiler", -370, -20, 0.8f), Prop("gauge-board", -110, 10, 0.85f), Prop("pipes", 260, 40),
        Glow(Palette.Lamp, 20, -140, 340), Vent(20, -140, open: true),
        Sailor(Purple, -180, -200, face: "sly").Grown(1.2f),
        ActionKey(ActionName.Use, 320, -105, "hud/vent").Tapped());

    /// <summary>
    /// The masked hatchway is 150 high, so its lower edge is 75 below its middle. Purple is placed
    /// at -135, 60 below that edge, which hides his lower part. Vent and hatchway share the x of
    /// -110.
    /// </summary>
    private static SceneObject InTheVents() => Room("watch", "plates",
        Prop("lockers", -340, -10, 0.9f), Prop("monitor", -60, 130), Prop("monitor", 100, 130),
        Prop("camera-console", 20, 0), Sailor(Yellow, 330, -10, "run").Grown(0.9f),
        Shade(0.3f),
        Vent(-110, -165, open: true),
        Ui.Group("hatchway", Sailor(Purple, 0, -135, face: "sly")).Size(160, 150).At(-110, -110).Masked(),
        Art("hud/arrow-vent", -290, -130, 0.8f).Turned(170),
        Art("hud/arrow-vent", 70, -130, 0.8f).Turned(15).Tapped(),
        ActionKey(ActionName.Use, 360, -115, "hud/vent", size: 130));

    private static SceneObject Sabotage()
    {
        var chart = new ChartSketch(MiniMapBuilder.Sabotage, width: 900);
        // A type with several places on the plan is marked at the first one. Lowercasing is
        // invariant because the result is a picture's name and must not vary with the system's
        // language.
        foreach (var point in chart.Plan.Sabotages.DistinctBy(point => point.Type))
            chart.Mark($"markers/sabotage-{point.Type.ToString().ToLowerInvariant()}", point.At, 88);

        return ChartSea(chart.Object.At(-16, 20), ActionKey(ActionName.Sabotage, 330, -110).Tapped());
    }

    /// <summary>
    /// Purple takes the same pose as the two honest sailors; the whistling and the floating note
    /// tell him apart.
    /// </summary>
    private static SceneObject Pretence() => Room("laboratory", "lab-tiles",
        Prop("lab-bench", -245, -60, 0.9f), Prop("blackboard", 50, 85), Prop("microscope-table", 345, -130),
        Sailor(Yellow, -420, -120, "button"), Sailor(Blue, -70, -120, "button").FacingLeft(),
        Sailor(Purple, 190, -170, "button", "whistle").Grown(1.3f),
        Art("scenes/note", 95, 30, 1.8f).With(new Drift { Bob = 8, Roll = 10, Period = 1.6f }));

    private static SceneObject FoundOut() => Overboard("piano", 1.3f, Purple,
        Verdict(Icon.Skull, Tone.Danger, 210, 150));

    /// <summary>
    /// Shares its backdrop with Defeat, the same ending as the crew sees it.
    /// </summary>
    private static SceneObject Victory() => Before("roles/deck-storm",
        Prop("helm", 130, -190, 1.1f), Prop("sea-chest", -320, -200),
        Sailor(Purple, -70, -210, "cheer").Grown(1.7f),
        Ghost(Blue, 370, -150).FacingLeft());
}
