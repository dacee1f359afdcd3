using Tamsel.UI;
using Vantorel.Screens;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>A hand pump whose spout hangs over a glass vessel: the bilge tank, or the oil can.</summary>
internal static class PumpLayout
{
    private const int Strokes = 16;
    private const float StrokeSeconds = 0.3f;

    public static MiniGameBehaviour Bilge() => Build("bilge-pump", "tank", Color.Hex("#3fb8dc"), flooded: true);

    public static MiniGameBehaviour Oil() => Build("oil-pump", "can", Color.Hex("#e8a020"), flooded: false);

    private static MiniGameBehaviour Build(string pump, string vessel, Color liquid, bool flooded)
    {
        var game = new Minigame_T7_1 { ProgressPerTap = 1f / Strokes };
        var level = Level(liquid).Size(260, 290).At(330, -155);
        MiniGameFrame.Build("pump", game,
            Prop("room"),
            Ui.Group("works",
                    Ui.Block("glass", Palette.Night.WithAlpha(0.55f)).Size(260, 290).At(330, -155),
                    Prop("gush").Tint(liquid).At(330, 120).Pivoted(0.5f, 1).Inactive(),
                    Prop("rod").At(-70, 150),
                    Prop(pump).At(70, -50),
                    Prop("lever").At(-10, 240).Pivoted(0.94f, 0.5f).Turned(-9))
                .At(0, 0).With(new Animator { Machine = Stroke() }).Ref(out Animator works),
            level,
            Prop(vessel).At(360, -130),
            Flood(level.Get<Slider>(), flooded),
            Ui.Block("handle", Color.Clear).Size(640, 380).At(-300, 200).Solid().Ref(out RectNode handle),
            TapHint.At(-470, 318),
            TouchRing.Build());
        (game.Progress, game.HandleAnimator, game.Handle) = (level.Get<SliderSmoother>(), works, handle);
        return game;
    }

    private static SceneObject Prop(string name) => Ui.Picture(name, $"minigames/pump/{name}");

    private static SceneObject Level(Color liquid)
    {
        var surface = Ui.Block("surface", Color.White.WithAlpha(0.45f)).AlongTop(10);
        var fill = Ui.Block("liquid", liquid).Stretch().Adopt(surface);
        return Ui.Group("level", fill).Masked().With(
            new Slider { Fill = fill.Rect, Direction = SliderDirection.BottomToTop, Interactable = false },
            new SliderSmoother { InstantMin = true, InstantMax = false });
    }

    private static SceneObject Flood(Slider tank, bool flooded)
    {
        var flood = Ui.Group("flood",
                Prop("boot").At(-450, -245).With(new Drift { Bob = 6, Roll = 9, Period = 2.7f }),
                Prop("water").At(0, -340).With(new Drift { Bob = 4, Period = 2.2f }))
            .At(0, 0).With(new Floodwater { Tank = tank, Depth = 130 });
        return flooded ? flood : flood.Inactive();
    }

    private static StateMachine Stroke() => new StateMachine()
        .Add("rest")
        .Add("stroke", new Clip(StrokeSeconds)
            .Turn("lever", (0, 0), (0.08f, 24), (StrokeSeconds, 0))
            .MoveY("rod", (0, 0), (0.08f, -25), (StrokeSeconds, 0))
            .Show("gush")
            .ScaleY("gush", (0, 0.3f), (0.1f, 1))
            .ScaleX("gush", (0, 0.7f), (0.1f, 1), (StrokeSeconds, 0.2f)))
        .OnTrigger(Minigame_T7_1.StrokeTrigger, to: "stroke")
        .After("stroke", to: "rest");
}
