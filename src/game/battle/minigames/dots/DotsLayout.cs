/*
 * Builds the chart and passes its buoys, legs and hazards to Minigame_T1_2. Course sets both the
 * places and the order of the buoys, and the legs and the hint are derived from it. The game
 * measures touches from the objects made here, so moving a point or a hazard changes the play as
 * well as the picture.
 */
using Tamsel.UI;
using Vantorel.Battle.UI.Minigames.T1_2;
using Vantorel.Screens;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>A sea chart with numbered buoys that lead the ship past the hazards to the lighthouse.</summary>
internal static class DotsLayout
{
    /// <summary>No bend comes near a right angle, so that overshooting a buoy does not wipe the course.</summary>
    private static readonly Vector2[] Course =
        [new(-490, -220), new(-400, 40), new(-170, 190), new(40, 60), new(150, -170), new(390, -150), new(470, 100)];

    /// <summary>
    /// Each name is also the picture's file name. A pointer within 50 of a hazard wipes the course;
    /// these all keep about 170 or more from the straight legs.
    /// </summary>
    private static readonly (string Name, float X, float Y)[] Hazards =
    [
        ("kraken", -210, -40), ("rocks", -440, 250), ("whirlpool", 260, 60), ("wreck", -40, -210), ("rocks", 90, 250),
    ];

    public static MiniGameBehaviour Build()
    {
        SceneObject[] buoys = [.. Course.Select(Buoy)];
        // Zip pairs each buoy with the next and stops at the shorter list, so seven buoys give six
        // legs, and leg n joins buoys n and n + 1 as the game expects.
        var game = new Minigame_T1_2
        {
            SolidLines = [.. buoys.Zip(buoys[1..], (from, to) => Line("leg", Palette.Rust, 14, from, to).Object)],
            DotsCorrect = buoys,
            DotsWrong = [.. Hazards.Select(hazard => Bobbing(hazard.Name, bob: 3).At(hazard.X, hazard.Y))],
            WorkLine = Line("rubber band", Palette.Ink, 8),
            Ship = Ui.Group("ship", Bobbing("ship", bob: 4).At(0, 26)),
            Beacon = Flourish.Beacon("beacon", Palette.Teal, 190),
            Blot = Ui.Picture("blot", Art("blot")).With(Animator.Playing(
                new Clip(0.8f).Fade("", (0.5f, 1), (0.8f, 0)).Eased(Ease.OutBack).Scale("", (0, 0.3f), (0.2f, 1)))),
        };
        // The ship shares the buoys' group because the game moves it to a buoy's local position.
        return MiniGameFrame.Build("dots", game,
            Ui.Picture("chart", Art("chart")),
            Ui.Group("hazards", game.DotsWrong),
            Ui.Group("legs", game.SolidLines),
            game.WorkLine.Object,
            game.Beacon,
            Ui.Group("buoys", [.. buoys, game.Ship]),
            game.Blot,
            TapHint.At(Course[0].X, Course[0].Y, dragBy: Course[1] - Course[0]),
            TouchRing.Build());
    }

    private static SceneObject Buoy(Vector2 point, int number) =>
        Ui.Picture($"buoy {number}", Art("buoy")).At(point.X, point.Y).Surfaced(light: true).Adopt(
            Ui.Text("number", 38).Bold().Says(number == 0 ? "" : $"{number}").Stretch());

    /// <summary>
    /// The pivot at the left end makes the object's position the start of the line, from which the
    /// game measures the rubber band.
    /// </summary>
    private static LineBetween Line(
        string name, Color color, float thickness, SceneObject? from = null, SceneObject? to = null) =>
        Ui.Block(name, color, thickness / 2).Size(0, thickness).Pivoted(0, 0.5f)
            .Add(new LineBetween { StartPos = from, EndPos = to });

    /// <summary>
    /// The drift sits on the inner picture, so the outer group stays free for the game to move or
    /// measure.
    /// </summary>
    private static SceneObject Bobbing(string name, float bob) =>
        Ui.Group(name, Ui.Picture("picture", Art(name)).With(new Drift { Bob = bob, Roll = bob, Period = 3 }));

    private static Picture Art(string name) => Picture.Load($"minigames/dots/{name}");
}
