/*
 * Builds four footstep tracks for each of six floors. A floor supplies a recipe that turns a
 * tuning and a seed into weighted voices, and one shared loop runs it twice per take, first for
 * the heel and then for a quieter, higher toe. Tracks are made lazily as the caller walks the
 * sequence, and the seeds are fixed, so each run gives the same sounds.
 */
using static Vantorel.Sounds.Instruments;

namespace Vantorel.Sounds;

/// <summary>A boot on each kind of floor, in several takes so that a walk never sounds like a machine.</summary>
internal static class Footsteps
{
    private const double ToeGain = 0.4;

    /// <summary>
    /// The tuning scales only the pitches a floor's recipe multiplies by it; the delay is when the
    /// toe lands, in seconds.
    /// </summary>
    private static readonly (double Tuning, double ToeDelay)[] Takes =
        [(1, 0.05), (0.91, 0.062), (1.08, 0.044), (0.96, 0.07)];

    // Each floor has its own peak, so that all of them sound as loud as one another.
    public static IEnumerable<Track> All() =>
    [
        .. On("wood", peak: 0.26, (tuning, seed) =>
            [(1, Plank(190 * tuning, 0.13)), (0.6, Thump(105, 0.08)), (0.3, Scuff(1100, 0.03, seed))]),
        .. On("metal", peak: 0.26, (tuning, seed) =>
            [(0.8, Plate(340 * tuning, 0.24)), (0.8, Thump(120, 0.06)), (0.2, Scuff(2600, 0.02, seed))]),
        .. On("grid", peak: 0.28, (tuning, seed) =>
            [(0.5, Plate(690 * tuning, 0.1)), (0.4, Plate(935 * tuning, 0.13)), (0.5, Scuff(3000, 0.09, seed))]),
        .. On("concrete", peak: 0.34, (tuning, seed) =>
            [(0.8, Thump(170 * tuning, 0.05)), (1, Scuff(1500 * tuning, 0.05, seed))]),
        .. On("textile", peak: 0.21, (tuning, seed) =>
            [(0.7, Thump(115 * tuning, 0.1)), (0.8, Scuff(450 * tuning, 0.15, seed, attack: 0.015))]),
        .. On("soil", peak: 0.19, (tuning, seed) =>
        [
            (0.5, Thump(90 * tuning, 0.09)),
            (0.8, Scuff(850 * tuning, 0.2, seed, attack: 0.02)),
            (0.45, Scuff(2900 * tuning, 0.24, seed + 1, attack: 0.03)),
        ]),
    ];

    private static IEnumerable<Track> On(string floor, double peak, Func<double, int, (double, Voice)[]> contact)
    {
        foreach (var (i, (tuning, toeDelay)) in Takes.Index())
        {
            // Voices are cut at 0.25 seconds: the toe of soil's fourth take starts at 0.07, and
            // its longer scuff would last until 0.31.
            var track = new Track($"step-{floor}-{i + 1}", 0.25, peak);
            foreach (var (gain, voice) in contact(tuning, 10 * i))
                track.Add(0, gain, voice);
            // The recipe runs anew because a scuff's noise carries filter state from sample to
            // sample. Seeds five apart leave room for soil's seed + 1: the second take uses 10,
            // 11, 15 and 16.
            foreach (var (gain, voice) in contact(tuning * 1.15, 10 * i + 5))
                track.Add(toeDelay, gain * ToeGain, voice);
            yield return track;
        }
    }

    private static Voice Scuff(double pitch, double seconds, int seed, double attack = 0.002) =>
        Hiss(pitch, pitch * 0.7, seconds, seed).Damped(attack);
}
