/*
 * Builds the fish tank and the board beside it, and returns the game that runs them. Build makes
 * bubbles and cards first, because the game is created with the controllers found on them, and
 * then frames everything and hands over the time label. Bubble and Card each pair their pictures
 * with an animator, whose state machine answers to the names and triggers that the controllers
 * define.
 */
using Vantorel.Screens;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>A tank full of bubbles, beside a board with a stopwatch and the cards of the wanted fish.</summary>
internal static class FishLayout
{
    /// <summary>
    /// Puts the three cards at heights 160, -44 and -248.
    /// </summary>
    private const float CardSpacing = 204;

    /// <summary>
    /// 14 bubbles in all. The deal picks distinct places for the wanted fish, so there must be at
    /// least as many bubbles as cards.
    /// </summary>
    private static readonly int[] BubblesInRow = [5, 4, 5];
    private static readonly Vector2 TankMiddle = new(150, 20);
    /// <summary>
    /// Wider than the 176 of a bubble's block, so that neighbours do not overlap.
    /// </summary>
    private static readonly Vector2 BubbleSpacing = new(186, 215);

    // They differ in shape as well as in colour, for the cards show them in grey.
    private static readonly string[] Kinds =
        ["striped", "puffer", "angel", "seahorse", "swordfish", "angler", "jellyfish", "fantail"];

    public static MiniGameBehaviour Build()
    {
        var bubbles = BubblePlaces().Select(Bubble).ToArray();
        var cards = Enumerable.Range(0, Minigame_T13_1.Wanted).Select(Card).ToArray();
        // A kind of fish is its index in Kinds. Both picture arrays are filled in that order, so
        // one index finds the coloured and the grey picture of the same fish.
        var game = new Minigame_T13_1
        {
            FishSprites = [.. Kinds.Select(Art)],
            FishSpritesGreyscale = [.. Kinds.Select(kind => Art(kind).Grey())],
            Bubbles = [.. bubbles.Select(bubble => bubble.Get<FishBubbleController>())],
            Targets = [.. cards.Select(card => card.Get<FishTargetController>())],
        };
        // The touch ring comes last, to be drawn over bubbles and cards.
        MiniGameFrame.Build("fish", game,
            Prop("tank"),
            Ui.Group("bubbles", bubbles).At(0, 0),
            Ui.Group("cards", cards).At(0, 0),
            Ui.Heading("time").Tint(Palette.Lamp).Size(170, 70).At(-456, 322).Ref(out Label time),
            TouchRing.Build());
        game.TimeLabel = time;
        return game;
    }

    private static Picture Art(string name) => Picture.Load($"minigames/fish/{name}");

    private static SceneObject Prop(string name) => Ui.Picture(name, Art(name));

    /// <summary>
    /// Centres each row on the tank's middle. Five bubbles run from x = -222 to 522 at height 235;
    /// the four of the middle row start at -129, half a step further in, at height 20.
    /// </summary>
    private static IEnumerable<Vector2> BubblePlaces() => BubblesInRow.SelectMany((count, row) =>
        from column in Enumerable.Range(0, count)
        select TankMiddle + new Vector2(column - (count - 1) / 2f, 1 - row) * BubbleSpacing);

    private static SceneObject Bubble(Vector2 place)
    {
        // One instance goes both to the object and to the controller, so the trigger that the
        // controller sets reaches the animator that plays.
        var animator = new Animator { Machine = Swimming() };
        return Ui.Block("bubble", Color.Clear).Size(176).At(place.X, place.Y).Solid()
            .Adopt(Ui.Picture("fish").Size(146, 122).At(0, 0).Ref(out Image fish), Prop("film").At(0, 0))
            .With(
                new Drift { Bob = 14, Period = Dice.Range(2.6f, 4.6f) },
                animator,
                new FishBubbleController { Image = fish, Animator = animator });
    }

    /// <summary>
    /// Swims until tapped, pops for 0.6 seconds and swims again. The film shrinks while it is
    /// invisible, between 0.15 and 0.25 seconds, and then grows back; film and fish end at their
    /// normal size and the fish upright, ready for the swim.
    /// </summary>
    private static StateMachine Swimming() => new StateMachine()
        .Add("swim", new Clip(1.8f, loops: true).Turn("fish", (0, -7), (0.9f, 7), (1.8f, -7)),
            phase: FishBubbleController.Offset)
        .Add("pop", new Clip(0.6f)
            .Scale("film", (0, 1), (0.15f, 1.35f), (0.25f, 0.5f), (0.6f, 1))
            .Fade("film", (0, 1), (0.15f, 0), (0.25f, 0), (0.6f, 1))
            .Scale("fish", (0, 1), (0.15f, 1.3f), (0.6f, 1))
            .Turn("fish", (0, 0), (0.1f, 20), (0.25f, -20), (0.4f, 12), (0.6f, 0)))
        .OnTrigger(FishBubbleController.TappedTrigger, to: "pop")
        .After("pop", to: "swim");

    /// <summary>
    /// Grey and coloured fish lie on the same spot, with only the grey one active at first, so that
    /// finding the fish seems to colour it in. Lens and tick share a corner in the same way.
    /// </summary>
    private static SceneObject Card(int number)
    {
        var animator = new Animator { Machine = Finding() };
        return Prop("card").At(-490, 160 - number * CardSpacing).Turned(number % 2 == 0 ? 2 : -2)
            .Adopt(
                Ui.Picture("grey").Size(180, 150).At(0, -6).Ref(out Image grey),
                Ui.Picture("colour").Size(180, 150).At(0, -6).Inactive().Ref(out Image colour),
                Prop("lens").At(96, -56),
                Prop("tick").At(96, -56).Inactive())
            .With(animator, new FishTargetController { Image = colour, ImageGreyscale = grey, Animator = animator });
    }

    /// <summary>
    /// The wanted state has no clip, for the card as laid out already looks that way. Each deal
    /// plays it again to leave "found".
    /// </summary>
    private static StateMachine Finding() => new StateMachine()
        .Add(FishTargetController.WantedState)
        .Add("found", new Clip(0.4f)
            .Hide("grey").Hide("lens").Show("colour").Show("tick")
            .Scale("", (0, 1), (0.15f, 1.12f), (0.4f, 1))
            .Scale("tick", (0, 0), (0.25f, 1.3f), (0.4f, 1)))
        .OnTrigger(FishTargetController.GotTrigger, to: "found");
}
