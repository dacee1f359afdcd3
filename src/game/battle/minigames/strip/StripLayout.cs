/*
 * Builds the scene of a game in which landmarks and a compass band slide past a fixed sight. Build
 * makes the two scrollers first, because the Minigame_T1_4 object takes their components while the
 * frame takes the horizon's scene object. It then fills the game with pictures from Pointing and
 * Art, and hands the parts to MiniGameFrame.Build. LandmarkGap, CompassLap and the number of
 * landmarks together decide how fast the band moves against the horizon.
 */
using Vantorel.Screens;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>The view from the bridge: landmarks on the horizon, a compass band, a sight and a card to go by.</summary>
internal static class StripLayout
{
    /// <summary>Wide enough that a landmark is out of view when the strip wraps.</summary>
    private const float LandmarkGap = 860;

    private const float SweepSpeed = 1000;
    private const float CompassLap = 1600;
    private const int Left = -1;
    private const int Right = 1;

    private static readonly Vector2 ButtonPlace = new(400, -300);
    private static readonly Vector2 HintPlace = new(520, 110);

    /// <summary>
    /// ItemSprites and ItemClueSprites are both filled in this order, so one index means the same
    /// landmark in both. The length also enters the compass speed.
    /// </summary>
    private static readonly string[] Landmarks =
        ["lighthouse", "palm", "volcano", "iceberg", "whale", "sailing-ship", "buoy", "kraken", "castle", "windmill"];

    public static MiniGameBehaviour Build()
    {
        var (items, compass) = (Horizon(), Compass());
        var card = Ui.Picture("card", Art("card")).Size(226).At(0, -284).Turned(-4);
        // The held arrows share ButtonPlace with the plain buttons passed to the frame below, so
        // each pair coincides. Layer1 already holds the compass, which is why the compass is not
        // passed to the frame by itself.
        var game = new Minigame_T1_4
        {
            Layer1 = Ui.Picture("band", Art("band")).Top(0).Adopt(compass.Object, Ui.Picture("mark", Art("mark"))).Rect,
            Layer2 = Ui.Picture("sight", Art("sight")).Top(0).Pivoted(0.5f, 0).Rect,
            CompassScroll = compass,
            ItemsScroll = items,
            ButtonArrowLeft = Pointing(Left, "button-held", ButtonPlace),
            ButtonArrowRight = Pointing(Right, "button-held", ButtonPlace),
            ArrowLeft = Pointing(Left, "hint", HintPlace).Get<Image>(),
            ArrowRight = Pointing(Right, "hint", HintPlace).Get<Image>(),
            ClueImage = card.Add(new Image { KeepAspect = true }),
            ItemSprites = [.. Landmarks.Select(Art)],
            ItemClueSprites = [.. Landmarks.Select(Art)],
        };
        return MiniGameFrame.Build("strip", game,
            Ui.Picture("night", Art("night")),
            items.Object,
            game.Layer2.Object,
            game.Layer1.Object,
            Ui.Picture("console", Art("console")).Bottom(0),
            Pointing(Left, "button", ButtonPlace),
            Pointing(Right, "button", ButtonPlace),
            game.ButtonArrowLeft,
            game.ButtonArrowRight,
            game.ArrowLeft.Object,
            game.ArrowRight.Object,
            card,
            TouchRing.Build());
    }

    /// <summary>The picture and its place are those of the right side; the left one is their mirror image.</summary>
    private static SceneObject Pointing(int side, string picture, Vector2 place)
    {
        // For side -1, a place of (400, -300) becomes (-400, -300) and the x scale of -1 flips the
        // picture; side 1 changes neither.
        var node = Ui.Picture(picture, Art(picture)).At(side * place.X, place.Y);
        node.LocalScale = new Vector2(side, 1);
        return node;
    }

    private static ItemsScroll Horizon()
    {
        // Three pictures at 0, 860 and 1720 serve ten landmarks, so they are built without art.
        var landmarks = Repeat(0, 3, LandmarkGap, () => Ui.Picture("landmark").Size(380));
        // Five tiles, from -860 to 2580, reach one gap beyond the landmarks on either side.
        var sea = Repeat(-1, 5, LandmarkGap, () => Ui.Picture("sea", Art("sea")));
        var content = Ui.Group("content", [.. sea, .. landmarks]);
        return Ui.Group("horizon", content).At(0, 50).Add(new ItemsScroll
        {
            Content = content.Rect,
            Images = [.. landmarks.Select(landmark => landmark.Get<Image>())],
            Width = LandmarkGap,
            Speed = SweepSpeed,
        });
    }

    /// <summary>It goes round once while all the landmarks pass.</summary>
    private static InfScroll Compass()
    {
        var content = Ui.Group("content", Repeat(0, 3, CompassLap, () => Ui.Picture("rose", Art("compass"))));
        // Ten landmarks span 8600 units at speed 1000, and the band must cover its 1600 in the
        // same time: 1000 * 1600 / 8600, about 186.
        return Ui.Group("compass", content).Size(860, 76).Masked().Add(new InfScroll
        {
            Content = content.Rect,
            Width = CompassLap,
            Speed = SweepSpeed * CompassLap / (Landmarks.Length * LandmarkGap),
        });
    }

    /// <summary>
    /// Taking a function gives each place an object of its own; first = -1 puts one copy a gap to
    /// the left of the origin.
    /// </summary>
    private static SceneObject[] Repeat(int first, int count, float gap, Func<SceneObject> build) =>
        [.. Enumerable.Range(first, count).Select(place => build().At(place * gap, 0))];

    private static Picture Art(string name) => Picture.Load($"minigames/strip/{name}");
}
