/*
 * Turns a written score into one looping track. The score is split into bars, and each bar's
 * number fixes both its start time and its extra instruments: repeats gain a whistle, the chorus
 * gains a choir and claps. Melody, accompaniment and percussion then add their voices to the same
 * track, independently of one another.
 */
using static Vantorel.Sounds.Instruments;

namespace Vantorel.Sounds;

/// <summary>The menu's shanty: a verse in D minor and a chorus in F, each played twice, in six-eight time.</summary>
internal static class Shanty
{
    private const int Rate = 22050;
    /// <summary>
    /// In seconds, so a beat lasts 0.6, a bar 1.2 and the 32 bars 38.4.
    /// </summary>
    private const double Eighth = 0.2;
    private const double Beat = 3 * Eighth;
    private const double Bar = 2 * Beat;
    private const int BarsPerStrain = 8;

    // A bar is its chord, then its notes. Each ~ holds a note for one more eighth, and - is an eighth's rest.
    private const string Score = """
        Dm D4~ F4 A4~ G4   | Dm A4 D5 C5 A4~~       | C G4~ E4 G4 A4 G4      | C E4~ D4 C4~ E4  |
        Dm D4~ F4 A4~ G4   | Bb F4 Bb4 C5 D5~~      | Gm D5~ Bb4 G4 A4 Bb4   | A A4~~~ - A3     |
        Dm D4~ F4 A4~ G4   | Dm A4 D5 C5 A4~~       | C G4~ E4 G4 A4 G4      | C E4~ D4 C4~ E4  |
        Dm D4~ F4 A4~ G4   | Bb F4 Bb4 C5 D5~~      | A E5~ C#5 A4 G4 E4     | Dm D4~~~ - A4    |
        F C5~~ F5~~        | F F5 E5 D5 C5~ A4      | Bb Bb4~ D5 F5~ D5      | C E5~ D5 C5~~    |
        Dm D5~~ A4~~       | Gm Bb4 C5 D5 G4~ Bb4   | F A4~ F4 A4 Bb4 A4     | C G4~~ - A4 Bb4  |
        F C5~~ F5~~        | F F5 E5 D5 C5~ A4      | Bb Bb4~ D5 F5~ D5      | C E5~ D5 C5~~    |
        Dm D5~ E5 F5~ D5   | Gm D5~ Bb4 G4~ Bb4     | A A4~ C#5 E5~ C#5      | Dm D5~~~ - A3
        """;

    /// <summary>
    /// The keys are the first words of the bars; a chord missing here throws. Strum notes need
    /// exactly one space between them, as an empty piece has no pitch.
    /// </summary>
    private static readonly Dictionary<string, (string Root, string Fifth, string Strum)> Chords = new()
    {
        ["Dm"] = ("D2", "A2", "A3 D4 F4"),
        ["C"] = ("C3", "G2", "G3 C4 E4"),
        ["Bb"] = ("Bb2", "F2", "Bb3 D4 F4"),
        ["Gm"] = ("G2", "D2", "G3 Bb3 D4"),
        ["A"] = ("A2", "E2", "A3 C#4 E4"),
        ["F"] = ("F2", "C3", "A3 C4 F4"),
    };

    public static Track Play()
    {
        // Line ends become spaces, so only the bar signs separate bars. The last bar has none
        // after it, since that would add an empty bar with no chord to read.
        var bars = Score.ReplaceLineEndings(" ").Split('|');

        // Low enough for the effects, a click included, to be heard over it at the same volume.
        var track = new Track("main-music", bars.Length * Bar, peak: 0.3, Rate) { Echo = 0.45, Loops = true };
        foreach (var (number, bar) in bars.Index())
        {
            var words = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // Strains count from 0, and odd ones are repeats: bar 8 gives 1 and bar 24 gives 3,
            // while bar 16 gives 2.
            var isRepeat = number / BarsPerStrain % 2 == 1;
            var isChorus = number >= 2 * BarsPerStrain;
            Melody(track, number * Bar, words[1..], withWhistle: isRepeat);
            Accompaniment(track, number * Bar, words[0], withChoir: isChorus);
            Percussion(track, number, withClaps: isChorus);
        }
        // The bell starts at 37.8 seconds and rings for 2, so its last 1.4 seconds wrap round to
        // the opening of the loop.
        return track.Add(bars.Length * Bar - Beat, 0.15, Bell(Pitch("A5"), 2));
    }

    private static void Melody(Track track, double start, string[] notes, bool withWhistle)
    {
        var eighth = 0;
        foreach (var note in notes)
        {
            var length = 1 + note.Count('~');
            if (note != "-")
            {
                // The holds must go first, because the octave is read from the last character.
                var pitch = Pitch(note.TrimEnd('~'));
                // The first eighth of each beat is louder: in "D4~ F4 A4~ G4" the notes start at
                // 0, 2, 3 and 5, so D4 and A4 are stressed.
                var stress = eighth % 3 == 0 ? 1 : 0.8;
                track.Add(start + eighth * Eighth, stress, Concertina(pitch, length * Eighth));
                if (withWhistle)
                    track.Add(start + eighth * Eighth, 0.17 * stress, Whistle(2 * pitch, length * Eighth));
            }
            eighth += length;
        }

        // The next bar starts on time whatever this one holds, so a wrong count would leave a gap
        // or an overlap.
        if (eighth != 6)
            throw new InvalidOperationException($"The bar {string.Join(' ', notes)} is not six eighths long.");
    }

    private static void Accompaniment(Track track, double start, string chord, bool withChoir)
    {
        var (root, fifth, strum) = Chords[chord];
        track.Add(start, 0.6, Pluck(Pitch(root), 1.1)).Add(start + Beat, 0.5, Pluck(Pitch(fifth), 1));

        foreach (var (i, pitch) in strum.Split(' ').Select(Pitch).Index())
        {
            // Each string sounds 11 milliseconds after the one before, like a hand crossing them,
            // and the second stroke of each beat is the louder.
            foreach (var (eighth, gain) in new[] { (1, 0.08), (2, 0.15), (4, 0.08), (5, 0.15) })
                track.Add(start + eighth * Eighth + 0.011 * i, gain, Pluck(pitch, 0.55));
            // Lasting a little past the bar lets one chord fade under the next.
            if (withChoir)
                track.Add(start, 0.075, Hum(pitch, Bar + 0.15));
        }
    }

    private static void Percussion(Track track, int bar, bool withClaps)
    {
        var start = bar * Bar;
        track.Add(start, 0.55, Thump(75, 0.25)).Add(start + Beat, 0.16, Plank(620, 0.08));
        if (withClaps)
            track.Add(start + Beat, 0.4, Hiss(1500, 1200, 0.12, bar, Rate).Damped());

        // The seed differs for each stroke, so no two share their noise. The track's rate must be
        // passed on: with the default, twice as high, the filter would sound an octave too low.
        foreach (var eighth in new[] { 0, 2, 3, 5 })
            track.Add(start + eighth * Eighth, 0.07, Hiss(3600, 3300, 0.1, 6 * bar + eighth, Rate).Damped(0.008));
    }
}
