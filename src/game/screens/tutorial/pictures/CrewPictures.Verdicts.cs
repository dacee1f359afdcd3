/*
 * Composes the scenes of meetings, of sailors going overboard and of a voyage's ends. All wraps
 * the scene methods in Illustrations, which call them when a picture is first shown and again
 * after a change of language, so a scene method has to return a new tree at each call. Before
 * places figures on a backdrop, Overboard takes the coat of the victim, and Watcher puts onlookers
 * at the height of the deck. Positions are counted from the middle of a picture of 960 by 480.
 */
using static Vantorel.Screens.Coat;
using static Vantorel.Screens.Sketch;

namespace Vantorel.Screens;

// Meetings, what comes of them, and the ends of a voyage.
internal static partial class CrewPictures
{
    /// <summary>Where those stand who watch a shipmate go overboard.</summary>
    private const float DeckLevel = 24;

    /// <summary>Also the impostor's hint at a meeting, so nobody in it is given away.</summary>
    private static SceneObject Meeting() => Before("meeting/mess",
        Sailor(Blue, -370, -200), Mention(Icon.Chat, -370, -15),
        Sailor(Green, -250, -225, face: "worry").FacingLeft(), Remark("?", -245, -40),
        RollLine(Yellow, "Ilse", 130, 136),
        RollLine(Orange, "Finn", 130, 24).Chosen(),
        Ui.Button("skip", Tone.Quiet, Icon.Skip).Says(Locale.skip_vote).Width(420).At(130, -160),
        Art("markers/chat-new", 412, 172, 0.85f));

    /// <summary>
    /// Yellow has the votes of Blue and Orange, and Orange those of Yellow and Green: two against
    /// two, with one vote from each of the four sailors below. Changing a single vote would spoil
    /// the tie.
    /// </summary>
    private static SceneObject Tie() => Before("meeting/mess",
        RollLine(Yellow, "Ilse", -255, 140, Blue, Orange),
        RollLine(Orange, "Finn", 255, 140, Yellow, Green),
        Ui.Shape("sign", Skin.Knob).Size(104).At(0, 138)
            .Adopt(Ui.Text("equals", 64).Bold().Tint(Palette.Ink).Says("=").Stretch()),
        Sailor(Blue, -330, -205), Sailor(Yellow, -170, -215, face: "worry").Grown(1.1f),
        Sailor(Orange, 170, -215, face: "worry").FacingLeft().Grown(1.1f), Sailor(Green, 330, -205).FacingLeft(),
        Art("ship/lifebuoy", 0, -110, 1.4f));

    /// <summary>
    /// The glow at 240 lies about halfway between the ghosts at 150 and 340, so move them together.
    /// </summary>
    private static SceneObject SilentWitness() => Before("meeting/mess",
        Sailor(Yellow, -370, -205), Mention(Icon.Chat, -370, -20),
        Sailor(Green, -200, -215).FacingLeft(), Remark("?", -200, -30),
        Glow(Palette.SeaGlass.WithAlpha(0.45f), 240, -40, 480),
        Ghost(Blue, 150, -150).Grown(1.2f), Mention(Icon.Ghost, 150, 80),
        Ghost(Orange, 340, -150).FacingLeft().Grown(1.2f), Emotion("laughter", 340, 80),
        Ui.Text("note").Bold().Tint(Palette.Paper).Outlined()
            .Says(Locale.VotingScreen_you_cannot_vote_since_youre_a_ghost).Size(460, 56).At(235, -200));

    private static SceneObject InnocentOverboard() => Overboard("weight", 4.2f, Yellow,
        Watcher(Green, -400, face: "worry"), Watcher(Blue, -290, face: "shock"),
        Emotion("tears", 215, -62));

    /// <summary>
    /// The question mark and the whistling onlooker set this apart from LastImpostorDown, where the
    /// three watchers cheer.
    /// </summary>
    private static SceneObject OneImpostorDown() => Overboard("toilet", 2.17f, Purple,
        Watcher(Green, -420, face: "whistle").FacingLeft(), Watcher(Blue, -300).FacingLeft(),
        Remark("?", -215, 120),
        Verdict(Icon.Skull, Tone.Danger, 330, 20));

    /// <summary>Also the hint for an impostor who has come through a vote, who looks on from the deck.</summary>
    private static SceneObject Scapegoat() => Overboard("weight", 4.2f, Blue,
        Watcher(Purple, -290, face: "whistle"),
        Art("scenes/note", -225, 180, 1.6f).With(new Drift { Bob = 8, Roll = 10, Period = 1.6f }),
        Emotion("anger", 215, -62));

    private static SceneObject LastImpostorDown() => Overboard("piano", 3.85f, Purple,
        Watcher(Green, -420, "cheer"), Watcher(Yellow, -320, "cheer"), Watcher(Blue, -220, "cheer"),
        Verdict(Icon.Skull, Tone.Danger, 310, 30));

    /// <summary>
    /// With Yellow and Green dead, Blue alone is left beside the impostor.
    /// </summary>
    private static SceneObject Defeat() => Before("roles/deck-storm",
        Sailor(Purple, 0, -170, face: "sly").Grown(1.5f),
        Sailor(Yellow, -290, -180, "dead"), Sailor(Green, 330, -130, "dead").FacingLeft().Grown(0.9f),
        Sailor(Blue, 200, -220, face: "worry").FacingLeft().Grown(1.1f));

    /// <summary>
    /// The bar is full at 1, against 0.7 in Progress; its width of 928 leaves 32 of the picture's
    /// 960.
    /// </summary>
    private static SceneObject AllTasksDone() => Before("roles/deck-calm",
        Sailor(Green, -300, -190, "cheer"), Sailor(Yellow, -160, -205, "cheer").Grown(1.1f),
        Sailor(Orange, 190, -205, "cheer").FacingLeft().Grown(1.1f), Prop("barrels", 370, -200),
        Sailor(Blue, 15, -220, "cheer").Grown(1.35f),
        ProgressBar(1, width: 928));

    private static SceneObject Watcher(Coat coat, float x, string pose = "idle", string? face = null) =>
        Sailor(coat, x, DeckLevel, pose, face).Grown(0.95f);
}
