/*
 * Builds the scene of the pouring game and wires it to a Minigame_T4_2. The order of Drinks ties
 * the parts together: an index picks a dispenser's place, jet, drips, lever and order picture, and
 * the number that sends the glass's animator to the matching clip. Build makes these parts first,
 * then hands the same objects to the game and to the frame.
 */
using Vantorel.Battle.UI.Minigames.T4_2;
using Vantorel.Screens;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>The mess bar: four dispensers, a glass on their tray, and the ship's parrot with its order.</summary>
internal static class GlassLayout
{
    private const float FirstDispenser = -485;
    private const float DispenserGap = 220;
    private const float FillSeconds = 2;

    /// <summary>
    /// The index is the dispenser's number throughout. Each name is also part of a picture's path,
    /// a node in the glass and an animator state.
    /// </summary>
    private static readonly (string Name, Color Color)[] Drinks =
    [
        ("cherry", Color.Hex("#e2413a")),
        ("lemon", Color.Hex("#f7d23e")),
        ("pear", Color.Hex("#6cc24a")),
        ("grape", Color.Hex("#9a5bd6")),
    ];

    public static MiniGameBehaviour Build()
    {
        var jets = AtEachDispenser(-168, Jet);
        var droplets = AtEachDispenser(-50, Drips);
        var levers = AtEachDispenser(62, _ => Lever());
        var places = AtEachDispenser(-200, _ => Ui.Group("place"));
        var game = new Minigame_T4_2
        {
            Buttons = [.. levers.Select(lever => lever.Get<Toggle>())],
            Jets = jets,
            Droplets = droplets,
            HintSprites = [.. Drinks.Select(drink => Art($"order-{drink.Name}"))],
            Glass = Glass(places),
            FillDuration = FillSeconds,
        };
        MiniGameFrame.Build("glass", game,
            Ui.Picture("bar", Art("bar")),
            Ui.Group("places", places),
            Ui.Group("jets", jets),
            Ui.Group("droplets", droplets),
            Ui.Group("levers", levers),
            Ui.Picture("parrot", Art("parrot")).At(490, -118).With(new Drift { Roll = 2, Period = 2.4f }),
            Ui.Picture("order", Art("order-cherry")).At(478, 222).Ref(out Image order)
                .With(new Drift { Bob = 6, Period = 2.4f }),
            game.Glass.Object,
            TouchRing.Build());
        // The order picture exists only once the arguments of the frame's Build have been
        // evaluated, so it can't be set in the initializer above. The game's OnEnable writes to
        // it.
        game.HintImage = order;
        return game;
    }

    /// <summary>
    /// With a gap of 220 from -485, the four dispensers stand at x = -485, -265, -45 and 175.
    /// </summary>
    private static SceneObject[] AtEachDispenser(float y, Func<Color, SceneObject> build) =>
        [.. Drinks.Select((drink, index) => build(drink.Color).At(FirstDispenser + index * DispenserGap, y))];

    private static SceneObject Lever() => Ui.Picture("lever", Art("lever-off")).Switchable().Set<ControlLook>(look =>
    {
        (look.Face, look.Off, look.On) = (look.Object.Get<Image>(), Art("lever-off"), Art("lever-on"));
        // The game disables the levers while the glass fills, and a full alpha keeps them from
        // fading then.
        look.DisabledAlpha = 1;
    });

    private static SceneObject Jet(Color drink) => Ui.Picture("jet", Art("jet").Recoloured(drink))
        .With(Animator.Playing(new Clip(0.16f, loops: true).ScaleX("", (0, 1), (0.08f, 0.75f), (0.16f, 1))));

    private static SceneObject Drips(Color drink)
    {
        const float fall = -225;
        const float seconds = 0.5f;

        // The second drop runs half a cycle off the first. Under InQuad, half the time covers a
        // quarter of the way, so it starts at -56.25, lands at -225 after 0.25 s, jumps to the top
        // through a second key at that same time, and is back at -56.25 when the loop restarts.
        var dripping = new Clip(seconds, loops: true)
            .Scale("puddle", (0, 1.08f), (seconds, 1))
            .Eased(Ease.InQuad)
            .MoveY("drop", (0, 0), (seconds, fall))
            .MoveY("next drop", (0, fall / 4), (seconds / 2, fall), (seconds / 2, 0), (seconds, fall / 4));
        return Ui.Group("drips",
            Ui.Picture("puddle", Art("puddle").Recoloured(drink)).At(0, -238),
            Ui.Picture("drop", Art("drop").Recoloured(drink)).At(0, -14),
            Ui.Picture("next drop", Art("drop").Recoloured(drink)).At(0, -14)).With(Animator.Playing(dripping));
    }

    private static GlassController Glass(SceneObject[] places)
    {
        var arrows = Ui.Picture("arrows", Art("arrows"))
            .With(Animator.Playing(new Clip(1, loops: true).ScaleX("", (0, 1), (0.5f, 1.1f), (1, 1))));
        var glass = Ui.Block("glass", Color.Clear).Size(200, 220).Solid();
        var looks = new StateMachine().Add("empty");
        foreach (var (dispenser, (name, color)) in Drinks.Index())
        {
            glass.Adopt(Ui.Picture(name, Art("drink").Recoloured(color))
                .Set<Image>(image => (image.Fill, image.FillAmount) = (FillMode.BottomToTop, 0)));
            // GlassController.Fill sets the parameter to its Position, so under dispenser 1 the
            // glass fills with lemon. None is -1 and matches no drink.
            looks.Add(name, Filling(name)).When(GlassController.ColorParameter, dispenser, to: name);
        }

        return glass.Adopt(Ui.Picture("tumbler", Art("glass")), arrows)
            .With(new Animator { Machine = looks })
            .Add(new GlassController { SnapPoints = places, Arrows = arrows });
    }

    /// <summary>
    /// Lasts FillSeconds, as does the game's wait, so the glass is half full after 1 s and full
    /// when the jet stops.
    /// </summary>
    private static Clip Filling(string drink) => new Clip(FillSeconds).Eased(Ease.Linear).Drive(
        drink,
        node => node.Get<Image>().FillAmount,
        (node, share) => node.Get<Image>().FillAmount = share,
        (0, 0),
        (FillSeconds, 1));

    private static Picture Art(string name) => Picture.Load($"minigames/glass/{name}");
}
