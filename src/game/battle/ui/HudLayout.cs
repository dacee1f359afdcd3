/*
 * Assembles the battle HUD as one tree and attaches the behaviours that drive it. Build creates
 * the joystick first, lays out the overlays and buttons, then hands the shared joystick, the tap
 * zone and the names' holder to those behaviours. The name label and both arrows are not placed in
 * the tree but passed on as templates.
 */
using Vantorel.Screens;

namespace Vantorel.Battle.UI;

/// <summary>What lies between the map and the screens: names, arrows, the joystick and the action buttons.</summary>
public static class HudLayout
{
    /// <summary>
    /// One below the screens' order, which keeps the HUD beneath them.
    /// </summary>
    private const int Order = ScreensLayout.Order - 1;
    private const float JoystickSize = 270;
    /// <summary>
    /// With its centre at the full drag radius of 65, the knob's rim reaches 65 + 66 = 131, just
    /// inside the joystick's radius of 135. Changing either size or the drag radius alters that
    /// fit.
    /// </summary>
    private const float KnobSize = 132;

    /// <summary>Of the sailors' names, which float over them.</summary>
    internal const float NameSize = 28;

    public static SceneObject Build()
    {
        // Kept in a variable because the keyboard control and the player interface must both work
        // with this one instance.
        var joystick = Joystick();
        var root = InterfaceRoot.Create("hud", Order,
            Ui.Overlay("tap zone").Ref(out RectNode tapZone),
            Ui.Overlay("names").Ref(out SceneObject names),
            joystick.Object.At(-750, -345).Inactive(),
            Ui.Overlay("arrows"),
            Ui.Overlay("actions",
                Slot("use", ActionButtonLayout.Build(210), right: 165, bottom: 185),
                Slot("report", ActionButtonLayout.Build(170), right: 165, bottom: 435),
                Slot("kill", ActionButtonLayout.Build(190), right: 405, bottom: 175),
                Slot("emotion", EmotionsLayout.Button(), right: 365, bottom: 400)),
            EmotionsLayout.Popover());

        return root.With(
            new JoystickKeys { Joystick = joystick },
            new PlayerInterface
            {
                Joystick = joystick,
                TapZone = tapZone,
                CharacterUIHolder = names,
                CharacterUITemplate = NameLabel(),
            },
            new PlayerHUD
            {
                KillAction = new KillActionData().As(ActionName.Kill),
                SabotageAction = ActionLooks.Of(ActionName.Sabotage),
                ReportAction = ActionLooks.Of(ActionName.Report),
                ArrowTemplate = TaskArrow(),
                ArrowVentTemplate = VentArrow(),
            });
    }

    /// <summary>Places a button by its middle, measured from the screen's bottom right corner.</summary>
    private static SceneObject Slot(string name, SceneObject button, float right, float bottom)
    {
        button.Name = name;
        // Positions count from the screen's middle, so the corner distances are converted: right
        // 165 and bottom 185 give half the width minus 165, and 185 minus half the height.
        return button.At(Screen.Width / 2 - right, bottom - Screen.Height / 2);
    }

    private static FP_Joystick Joystick() =>
        Ui.Picture("joystick", "hud/joystick").Size(JoystickSize).Solid()
            .Adopt(Ui.Picture("knob", "hud/joystick-knob").Size(KnobSize).Ref(out RectNode knob))
            .With(new AlphaGroup())
            .Add(new FP_Joystick { Stick = knob, ColorAlpha = new(IdleAlpha: 0.75f) });

    // It circles the sailor, because at the screen's edge it would slip under the task list and the buttons.
    private static ArrowController TaskArrow() => Ui.Picture("arrow", "hud/arrow").Size(104).Add(new ArrowController
    {
        StickToSource = true,
        DistanceOffset = 3,
        DistanceScaleDown = 6,
        ScaleThreshold = 0.55f,
    });

    /// <summary>
    /// Sets no DistanceScaleDown, so it keeps its full size at any distance, whereas the task arrow
    /// shrinks within 6 units and vanishes below 6 * 0.55 = 3.3.
    /// </summary>
    private static ArrowController VentArrow() => Ui.Picture("arrow", "hud/arrow-vent").Size(116).Pressable()
        .Add(new ArrowController { StickToSource = true, DistanceOffset = 1.25f });

    private static CharacterUI NameLabel() => Ui.Group("label",
            Ui.Name("name", NameSize).Tint(Color.White).Outlined(3).Size(640, 44).At(0, 0),
            Ui.Group("emotion").At(0, 44))
        .Add<CharacterUI>();
}
