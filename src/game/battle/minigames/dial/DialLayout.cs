/*
 * Builds the radio's scene and hands its knob, sectors and buttons to Minigame_T2_1. The sectors
 * come first, because the target one also gives its rotation to the highlight and to the
 * SignalScope. Knob and sectors are compared by local rotation, so the groups that hold them must
 * not be turned against each other.
 */
using Vantorel.Screens;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>The ship's radio: a screen and a loudspeaker on the left, the tuning knob on the right.</summary>
internal static class DialLayout
{
    private const int SectorCount = 7;

    // Unturned, the knob points straight down. That puts the step from 360 to 0 degrees into the gap of the scale.
    private const float FirstSector = 300;
    /// <summary>
    /// The sectors stand at 300, 260, 220 and so on down to 60. The gap is thus centred on 0, and
    /// the plain difference of angles in OnHandle finds the nearest sector: from 10 degrees, 60 is
    /// 50 away and 300 counts as 290.
    /// </summary>
    private const float SectorStep = -40;

    public static MiniGameBehaviour Build()
    {
        SceneObject[] sectors = [.. Enumerable.Range(0, SectorCount).Select(Sector)];
        var station = sectors[Minigame_T2_1.TargetSector];
        var knob = Ui.Picture("knob", Art("knob")).Solid();
        var game = new Minigame_T2_1
        {
            Highlight = Ui.Picture("highlight", Art("highlight")).Turned(station.LocalRotation).Get<Image>(),
            Sectors = [.. sectors.Select(sector => sector.Rect)],
            Handle = knob.Add<Handle>(),
            ButtonLeft = Ui.IconButton("left", Icon.Left, Tone.Gold, size: 116).At(-82, -268).Get<Button>(),
            ButtonRight = Ui.IconButton("right", Icon.Right, Tone.Gold, size: 116).At(82, -268).Get<Button>(),
        };
        return MiniGameFrame.Build("dial", game,
            Ui.Picture("radio", Art("radio")),
            Scope(knob, station).At(-310, 132),
            Ui.Group("dial",
                Ui.Group("sectors", sectors),
                game.Highlight.Object,
                knob,
                game.ButtonLeft.Object,
                game.ButtonRight.Object).At(250, 10),
            TouchRing.Build());
    }

    private static SceneObject Sector(int index) =>
        Ui.Picture("sector", Art(index == Minigame_T2_1.TargetSector ? "station" : "sector"))
            .Turned(FirstSector + index * SectorStep);

    /// <summary>
    /// Ref fills noise and wave while the children are built, before the SignalScope at the end of
    /// the chain reads them.
    /// </summary>
    private static SceneObject Scope(SceneObject knob, SceneObject station) => Ui.Group("scope",
        Ui.Picture("static", Art("static")).At(-200, 0).With(new Drift { Speed = 900, Lap = 400 }).Ref(out Image noise),
        Ui.Picture("wave", Art("wave")).At(-200, 0).With(new Drift { Speed = 200, Lap = 400 }).Ref(out Image wave))
        .Size(390, 210)
        .Masked(cornerRadius: 24)
        .With(new SignalScope { Knob = knob, Station = station, Wave = wave, Static = noise });

    private static Picture Art(string name) => Picture.Load($"minigames/dial/{name}");
}
