/*
 * Builds the gauge game in two guises that differ only in backdrop and liquid colour. Build makes
 * one gauge for each entry of BandStarts and gives the game their controllers. Within a gauge the
 * coloured scale, the sliding level and the controller's limits all count from 0 at the top to 1
 * at the bottom, and they must keep to the same measure for the pointer to agree with the colours.
 */
using Vantorel.Battle.UI.Minigames.T12_2;
using Vantorel.Screens;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>Four sight glasses in a row, each with a lamp above it and two buttons below.</summary>
internal static class GaugesLayout
{
    private const float GaugeGap = 280;
    private const float ScaleHeight = 400;
    /// <summary>
    /// Start and width together must stay within 1; the highest band ends at 0.7.
    /// </summary>
    private const float BandWidth = 0.18f;
    private const float Speed = 0.3f;

    /// <summary>
    /// One gauge for each entry, so adding one also widens the row.
    /// </summary>
    private static readonly float[] BandStarts = [0.3f, 0.52f, 0.22f, 0.42f];

    public static MiniGameBehaviour BuildForBoiler() => Build("boiler", liquid: Color.Hex("#ff9d3c"));

    public static MiniGameBehaviour BuildForAirPlant() => Build("air-plant", liquid: Color.Hex("#6fd3ff"));

    private static Minigame_T12_2 Build(string backdrop, Color liquid)
    {
        // Centres the row: four gauges stand at x = -420, -140, 140 and 420.
        SceneObject[] gauges =
        [
            .. BandStarts.Select((start, index) =>
                Gauge(start, liquid).At((index - (BandStarts.Length - 1) / 2f) * GaugeGap, 30)),
        ];
        var game = new Minigame_T12_2 { Tubes = [.. gauges.Select(gauge => gauge.Get<TubeController>())] };
        return MiniGameFrame.Build("gauges", game,
            Ui.Picture("backdrop", Art(backdrop)),
            Ui.Group("gauges", gauges),
            TouchRing.Build());
    }

    /// <summary>
    /// The band start goes both to the painted scale and to the controller, so the green that is
    /// seen is the range the controller is given.
    /// </summary>
    private static SceneObject Gauge(float bandStart, Color liquid) => Ui.Group("gauge",
        Ui.Picture("housing", Art("housing")),
        Scale(bandStart),
        Tube(liquid),
        Ui.Picture("lamp", Art("lamp")).At(0, 284),
        Ui.IconButton("minus", Icon.Minus, Tone.Quiet, size: 112).At(-60, -318).With(new HeldDown()),
        Ui.IconButton("plus", Icon.Plus, Tone.Gold, size: 112).At(60, -318).With(new HeldDown()))
        .With(new TubeController
        {
            SliderGreenMin = bandStart,
            SliderGreenMax = bandStart + BandWidth,
            SliderSpeed = Speed,
        });

    /// <summary>The values grow from the top down, so that plus makes the liquid rise.</summary>
    private static SceneObject Scale(float bandStart) => Ui.Group("scale",
        Zone("yellow", Color.Hex("#f2cf55"), 0, bandStart).Width(40),
        Zone("red", Color.Hex("#d9573f"), bandStart + BandWidth, 1).Width(40),
        Zone("green", Color.Hex("#3fc463"), bandStart, bandStart + BandWidth).Width(164),
        Ui.Picture("marks", Art("marks"))).Size(164, ScaleHeight);

    /// <summary>
    /// Turns a share of the scale into a strip measured from its top. A green band from 0.3 to 0.48
    /// is 72 high and starts 120 down, where the yellow one ends.
    /// </summary>
    private static SceneObject Zone(string name, Color color, float from, float to) =>
        Ui.Block(name, color).Height((to - from) * ScaleHeight).TopRight(0, from * ScaleHeight);

    /// <summary>
    /// The slider moves the level along a track as high as the scale, so a value of 0.3 sets the
    /// pointer 120 below the top, at the height of that mark. Liquid and pointer are children of
    /// the level and travel with it. The bore, 18 units longer at either end, masks the liquid that
    /// hangs below.
    /// </summary>
    private static SceneObject Tube(Color liquid)
    {
        var level = Ui.Group("level", Ui.Picture("liquid", Art("liquid").Recoloured(liquid)).At(0, -220)).Size(0);
        var pointer = Ui.Picture("pointer", Art("pointer")).At(48, 0);
        return Ui.Group("tube",
            Ui.Group("bore", Ui.Group("track", level.Adopt(pointer)).Size(0, ScaleHeight))
                .Size(200, ScaleHeight + 36).Masked(),
            Ui.Picture("glass", Art("glass")))
            .At(-30, 0)
            .With(new Slider { Direction = SliderDirection.TopToBottom, Handle = level.Rect });
    }

    private static Picture Art(string name) => Picture.Load($"minigames/gauges/{name}");
}
