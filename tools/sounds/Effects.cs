using static Vantorel.Sounds.Instruments;

namespace Vantorel.Sounds;

/// <summary>The one-shot sounds of the interface and the battle.</summary>
internal static class Effects
{
    public static Track[] All() =>
        [Click(), ShipsBell(), VentEnter(), VentExit(), BosunsCall(), FallingPiano(), Alarm(), Win(), Lose()];

    // It also loops while a slider is held: the silence after the tap sets the pace of that ticking. It is so short
    // that it needs a high peak to be heard over the music.
    private static Track Click() => new Track("ui-click", 0.12, peak: 0.9)
        .Add(0, 1, Plank(760, 0.06))
        .Add(0, 0.25, Hiss(2400, 1800, 0.015, seed: 1).Damped());

    // The bell, the kill and the alarm have their peaks set so that each sounds as urgent as the others.
    private static Track ShipsBell()
    {
        var track = new Track("report-start", 2.2, peak: 0.5) { Echo = 0.4 };
        foreach (var (start, gain) in new[] { (0, 1), (0.2, 0.8), (0.62, 1), (0.82, 0.85) })
            track.Add(start, gain, Bell(Pitch("A5"), 2)).Add(start, 0.2, Plate(1480, 0.08));
        return track;
    }

    private static Track VentEnter() => new Track("vent-enter", 0.65, peak: 0.45) { Echo = 0.5 }
        .Add(0, 0.35, Plate(430, 0.16))
        .Add(0.03, 0.5, Hiss(1900, 300, 0.34, seed: 2).Shaped(0.08, 0.18))
        .Add(0.05, 0.25, Slide(620, 170, 0.3).Shaped(0.05, 0.12))
        .Add(0.34, 0.7, Plate(175, 0.3));

    private static Track VentExit() => new Track("vent-exit", 0.55, peak: 0.45) { Echo = 0.3 }
        .Add(0, 0.5, Plate(210, 0.16))
        .Add(0.02, 0.5, Hiss(320, 2100, 0.28, seed: 3).Shaped(0.14, 0.08))
        .Add(0.04, 0.25, Slide(190, 700, 0.25).Shaped(0.1, 0.05))
        .Add(0.29, 0.6, Plate(520, 0.22));

    private static Track BosunsCall() => new Track("player-joined", 0.65, peak: 0.3) { Echo = 0.5 }
        .Add(0, 0.8, Whistle(Pitch("A5"), 0.14))
        .Add(0.11, 1, Whistle(Pitch("D6"), 0.34));

    private static Track FallingPiano()
    {
        const double landing = 0.12;
        var track = new Track("kill", 1.3, peak: 0.75) { Echo = 0.4 }
            .Add(0, 0.3, Slide(1500, 600, landing).Shaped(0.02, 0.02))
            .Add(landing, 1.6, Thump(95, 0.35))
            .Add(landing, 0.9, Hiss(1300, 400, 0.2, seed: 4).Damped())
            .Add(0.62, 0.25, Pluck(Pitch("C#6"), 0.5));
        foreach (var (i, key) in "D2 G#2 Eb3 A3 Bb3 E4 F4".Split(' ').Index())
            track.Add(landing + 0.004 * i, 0.35, Pluck(Pitch(key), 1.3));
        return track;
    }

    private static Track Alarm()
    {
        var track = new Track("sabotage", 1.9, peak: 0.55) { Echo = 0.6 };
        foreach (var (i, note) in "Bb3 E3 Bb3 E3".Split(' ').Index())
        {
            track.Add(0.38 * i, 1, Concertina(Pitch(note), 0.36));
            track.Add(0.38 * i, 0.5, Concertina(Pitch(note) / 2, 0.36));
        }
        return track;
    }

    private static Track Win() =>
        Phrase("win", "A4 D5 F#5 E5 F#5", step: 0.15, chord: "D3 A3 F#4 D5 A5").Add(0.75, 0.3, Bell(Pitch("D6"), 1.3));

    private static Track Lose() =>
        Phrase("lose", "Bb4 G4 E4", step: 0.3, chord: "D2 A2 F3 D4").Add(0.9, 0.8, Thump(70, 0.6));

    /// <summary>A few notes on the concertina that land on a held chord.</summary>
    private static Track Phrase(string name, string notes, double step, string chord)
    {
        var track = new Track(name, 2.2, peak: 0.55) { Echo = 0.5 };
        var time = 0.0;
        foreach (var note in notes.Split(' '))
        {
            track.Add(time, 1, Concertina(Pitch(note), step));
            time += step;
        }

        foreach (var note in chord.Split(' '))
            track.Add(time, 0.45, Concertina(Pitch(note), 1.2).Shaped(0.01, 0.8));
        return track;
    }
}
