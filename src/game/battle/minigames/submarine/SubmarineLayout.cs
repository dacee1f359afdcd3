/*
 * Builds the cave scene in which Minigame_T1_3 steers a submersible to a goal. The water carries
 * Field, which takes the presses, while crags and mines carry colliders under the name that the
 * game treats as an obstacle. Build catches the goal, marker, field and submersible as it lists
 * them, then hands them to the game, whose OnEnable and OnUpdate rely on them.
 */
using Vantorel.Screens;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>A sea cave with two crags, a few mines, and a treasure chest at its far end.</summary>
internal static class SubmarineLayout
{
    private const float HullRadius = 30;
    private const float MineRadius = 36;

    // The outlines of the rocks that the cave's picture shows.
    private static readonly Vector2[] HangingCrag =
    [
        new(-420, 400), new(-370, 280), new(-350, 130), new(-305, 10), new(-262, -40), new(-222, 20), new(-190, 150),
        new(-160, 290), new(-100, 400),
    ];

    /// <summary>
    /// The peak at (160, 70) stands higher than the hanging crag's tip at (-262, -40). A straight
    /// leg from the start to the goal would hit both, so the way leads under one and over the
    /// other.
    /// </summary>
    private static readonly Vector2[] StandingCrag =
    [
        new(-20, -400), new(30, -270), new(65, -110), new(105, 20), new(160, 70), new(215, 10), new(245, -130),
        new(285, -280), new(330, -400),
    ];

    public static MiniGameBehaviour Build()
    {
        var game = new Minigame_T1_3 { Speed = 400, RotateDuration = 0.3f, DistanceToFinish = 100 };
        MiniGameFrame.Build("submarine", game,
            Prop("cave").Stretch().Solid().With(new Field()).Ref(out Field field),
            Crag(HangingCrag),
            Crag(StandingCrag),
            Mine(-560, -230, period: 2.6f),
            Mine(-70, 310, period: 3.1f),
            Mine(545, 250, period: 2.9f),
            Prop("shoal").At(420, 300).With(new Drift { Bob = 10, Roll = 3, Period = 4 }),
            Goal().At(500, -250).Ref(out RectNode goal),
            Prop("marker").Inactive().Ref(out Image marker),
            Submersible().At(-520, 200).Ref(out SubController sub),
            TapHint.At(-410, -150));
        (game.Sub, game.Field, game.MarkerEnd, field.Marker) = (sub, field, goal.Object, marker);
        return game;
    }

    private static SceneObject Prop(string name) => Ui.Picture(name, $"minigames/submarine/{name}");

    /// <summary>
    /// The group sits at the origin, so the outline's points are read in the same coordinates as
    /// the other props' places.
    /// </summary>
    private static SceneObject Crag(Vector2[] outline) =>
        Ui.Group(Minigame_T1_3.Obstacles).At(0, 0).With(new PolygonCollider { Points = outline });

    /// <summary>
    /// Name and collider belong on the same object, because OnSubCollision compares the name of the
    /// collider's own object. Drift moves only the picture inside, so the circle stays put.
    /// </summary>
    private static SceneObject Mine(float x, float y, float period) =>
        Ui.Group(Minigame_T1_3.Obstacles, Prop("mine").At(0, 0).With(new Drift { Bob = 4, Roll = 8, Period = period }))
            .At(x, y).With(new CircleCollider { Radius = MineRadius });

    private static SceneObject Goal() =>
        Ui.Group("goal", Prop("goal-ring").At(0, 0), Prop("chest").At(0, -6)).With(Animator.Playing(
            new Clip(1.4f, loops: true).Scale("goal-ring", (0, 0.92f), (0.7f, 1.06f), (1.4f, 0.92f))));

    private static SceneObject Submersible()
    {
        // The wake is transparent at both ends of the clip, which hides its jump from -36 back to
        // 0.
        var wake = new Clip(0.7f, loops: true).Eased(Ease.Linear)
            .MoveX("wake", (0, 0), (0.7f, -36))
            .Fade("wake", (0, 0), (0.15f, 1), (0.7f, 0));
        // Two circles centred at 30 and -30 touch in the middle and cover a hull 120 long and 60
        // high. The hull alone is given to SubController, so blinking and flipping leave the wake
        // as it is.
        return Ui.Group("submersible", Prop("wake").At(-96, 0), Prop("hull").At(0, 0).Ref(out Image hull)).With(
            new Body(),
            new CircleCollider { Radius = HullRadius, Offset = new Vector2(HullRadius, 0) },
            new CircleCollider { Radius = HullRadius, Offset = new Vector2(-HullRadius, 0) },
            new SubController { Image = hull },
            Animator.Playing(wake));
    }
}
