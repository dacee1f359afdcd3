/*
 * Builds the duck gallery as a tree of scene objects and returns the game that runs it. Build
 * makes the lanes first, since the game's initialiser collects the duck controllers from them, and
 * then lays field, props and game out in the shared frame. Lane puts a row of ducks and a strip of
 * waves together, and Duck makes one target with its afloat and capsized pictures. Constants of
 * the game, such as the goal and the splash time, are used here too, so layout and rules change
 * together.
 */
using Vantorel.Screens;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>A fairground booth: three lanes of ducks between painted waves, and a water cannon.</summary>
internal static class DucksLayout
{
    /// <summary>
    /// With 3 ducks on 1320 units the lane keeps them 440 apart, far more than a duck's width of
    /// 150.
    /// </summary>
    private const int DucksInLane = 3;
    /// <summary>
    /// Longer than the field's 1100, so the jump from one end to the other, at 660 from the middle,
    /// happens outside the field's edge at 550. Even the 75 units of half a duck do not reach back
    /// over it.
    /// </summary>
    private const float LaneLength = 1320;
    private const float SlotSpacing = 76;

    public static MiniGameBehaviour Build()
    {
        // Far to near, so that each lane is drawn over the one behind it. The heights lie 135 and
        // 150 apart, more than the 130 of a duck's block.
        var field = Ui.Group("field",
                Lane(height: 395, speed: 250, waves: "waves-far", period: 2.9f),
                Lane(height: 260, speed: -200, waves: "waves-middle", period: 2.3f),
                Lane(height: 110, speed: 150, waves: "waves-near", period: 2.6f))
            .Size(1100, 530).At(0, 5);
        // One slot for each duck to hit, from x = -500 to -196 with a goal of 5, which leaves room
        // for the score label at -88.
        var slots = Enumerable.Range(0, Minigame_T5_3.Goal)
            .Select(slot => Prop("slot").At(-500 + slot * SlotSpacing, -336)).ToArray();
        var game = new Minigame_T5_3
        {
            Field = field.Rect,
            Ducks = [.. field.FindBelow<DuckController>(includeInactive: true)],
            ScoreSprites = [Art("slot"), Art("slot-earned")],
            ScoreImages = [.. slots.Select(slot => slot.Get<Image>())],
            SplashTemplate = Splash(),
            BulletTemplate = Prop("bullet").Inactive(),
            BulletSpeed = 3000,
            GunAngleMin = -115,
            GunAngleMax = 0,
        };
        // The game has to exist before it can be framed, yet label, bullet holder, gun and muzzle
        // come out of these arguments. They are therefore assigned after the call.
        MiniGameFrame.Build("ducks", game,
            Prop("sky"),
            field,
            Prop("booth"),
            Ui.Group("slots", slots).At(0, 0),
            Ui.Heading("score").Tint(Palette.Paper).Size(120, 70).At(-88, -336).Ref(out Label score),
            Ui.Group("bullets", game.BulletTemplate, game.SplashTemplate).At(0, 0).Ref(out RectNode bullets),
            Prop("cannon").At(450, -320).Pivoted(0.72f, 0.5f)
                .Adopt(Ui.Group("muzzle").Size(0).Left(0).Ref(out RectNode muzzle)).Ref(out RectNode gun),
            Prop("carriage").At(450, -350),
            Prop("sight").With(new GunSight { Field = field.Rect }));
        (game.ScoreText, game.BulletHolder, game.Gun, game.GunFire) = (score, bullets, gun, muzzle);
        return game;
    }

    private static Picture Art(string name) => Picture.Load($"minigames/ducks/{name}");

    private static SceneObject Prop(string name) => Ui.Picture(name, Art(name));

    // The lanes lie far enough apart that no tap is on two ducks at once.
    private static SceneObject Lane(float height, float speed, string waves, float period)
    {
        // Only the sign of the speed matters to a duck: -200 gives a heading of -1, which mirrors
        // it. Half the waves' period makes it bob twice for each of their swells.
        var ducks = Enumerable.Range(0, DucksInLane).Select(_ => Duck(height, MathF.Sign(speed), period / 2));
        return Ui.Group("lane",
                Ui.Group("ducks", [.. ducks]).Stretch().With(new DuckLane { Speed = speed, Length = LaneLength }),
                Prop(waves).Bottom(height - 250).With(new Drift { Bob = 4, Period = period }))
            .Stretch();
    }

    private static SceneObject Duck(float height, float heading, float period)
    {
        var body = Ui.Group("body",
                Prop("duck").At(0, 0).Ref(out Image afloat),
                Prop("capsized").At(0, 0).Inactive().With(new Animator { Machine = Capsizing() }).Ref(out Image dead))
            .At(0, 0).With(new Drift { Bob = 3, Roll = 6, Period = period });
        body.LocalScale = new Vector2(heading, 1);
        var duck = new DuckController { Image = afloat, DeadImage = dead, DeadAnimator = dead.Object.Get<Animator>() };
        // The lane moves this block while the drift sways the body inside it, so the two motions
        // do not overwrite each other.
        var node = Ui.Block("duck", Color.Clear).Size(150, 130).Bottom(height).Pivoted(0.5f, 0.5f).Solid()
            .Adopt(body).With(duck);
        duck.SetSize();
        return node;
    }

    /// <summary>
    /// Runs from the start once the capsized picture is activated. The sink trigger leads on from
    /// "capsize" only: the duck lifts by 14, drops to -110, and fades over the last 0.2 seconds.
    /// </summary>
    private static StateMachine Capsizing() => new StateMachine()
        .Add("capsize", new Clip(0.35f).Eased(Ease.OutCubic).Turn("", (0, 150), (0.35f, 0)))
        .Add("sink", new Clip(0.6f).MoveY("", (0, 0), (0.15f, 14), (0.6f, -110)).Fade("", (0.4f, 1), (0.6f, 0)))
        .OnTrigger(DuckController.SinkTrigger, to: "sink", from: "capsize");

    /// <summary>
    /// The clip lasts as long as the game leaves a splash out, so it has just faded away when it is
    /// put back in the pool.
    /// </summary>
    private static SceneObject Splash() => Prop("splash").Inactive().With(Animator.Playing(
        new Clip(Minigame_T5_3.SplashSeconds).Eased(Ease.OutCubic)
            .Scale("", (0, 0.3f), (0.4f, 1))
            .Fade("", (0.25f, 1), (Minigame_T5_3.SplashSeconds, 0))));
}
