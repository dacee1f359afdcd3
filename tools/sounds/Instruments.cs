namespace Vantorel.Sounds;

/// <summary>The ship's band and its noises, made of sine waves and filtered hiss. Pitches are in hertz.</summary>
internal static class Instruments
{
    /// <summary>Nothing shriller is played: it keeps the sound soft and fits the music's sample rate.</summary>
    private const double HighestPartial = 7000;

    private static readonly double[] ReedHarmonics = [1, 0.55, 0.6, 0.28, 0.26, 0.12, 0.1, 0.05, 0.03];

    /// <summary>The pitch of a note such as "A4", "C#5" or "Bb3".</summary>
    public static double Pitch(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var fromA4 = "C D EF G A B".IndexOf(note[0]) + accidental - 9 + 12 * (note[^1] - '4');
        return 440 * Math.Pow(2, fromA4 / 12.0);
    }

    /// <summary>Two reeds a hair out of tune with each other, which gives the squeezebox its shimmer.</summary>
    public static Voice Concertina(double pitch, double seconds) =>
        new Voice(seconds, t => 0.4 * Reed(pitch, t) + 0.2 * Reed(pitch * 1.004, t)).Shaped(0.025, 0.06);

    public static Voice Whistle(double pitch, double seconds) => new Voice(seconds, t =>
    {
        var vibrato = 0.00012 * Math.Min(1, t / 0.4) * Sine(5.5, t);
        return Sine(pitch, t + vibrato) + 0.12 * Sine(2 * pitch, t + vibrato) + 0.05 * Sine(3 * pitch, t + vibrato);
    }).Shaped(0.035, 0.07);

    public static Voice Hum(double pitch, double seconds) =>
        new Voice(seconds, t => Sine(pitch, t) + 0.35 * Sine(2.003 * pitch, t) + 0.12 * Sine(2.996 * pitch, t))
            .Shaped(0.2, 0.3);

    public static Voice Pluck(double pitch, double seconds) => Struck(pitch, seconds, 1, 2, 3, 4, 5, 6, 7);

    public static Voice Bell(double pitch, double seconds) => Struck(pitch, seconds, 1, 2, 2.4, 3, 4.02, 0.5, 5.4);

    public static Voice Plank(double pitch, double seconds) => Struck(pitch, seconds, 1, 1.9, 3.1, 4.7);

    public static Voice Plate(double pitch, double seconds) => Struck(pitch, seconds, 1, 1.59, 2.76, 3.9, 5.4, 8.9);

    /// <summary>A drum or a heel: a low tone that sags as it dies.</summary>
    public static Voice Thump(double pitch, double seconds) => Slide(pitch * 1.5, pitch * 0.6, seconds).Damped();

    public static Voice Slide(double from, double to, double seconds)
    {
        var growth = Math.Log(to / from) / seconds;
        return new Voice(seconds, t => Sine(from, (Math.Exp(growth * t) - 1) / growth));
    }

    /// <summary>Noise in a band that moves from one pitch to another.</summary>
    public static Voice Hiss(double from, double to, double seconds, int seed, int rate = Track.EffectRate)
    {
        var random = new Random(seed);
        double low = 0, band = 0, smoothed = 0;
        return new Voice(seconds, t =>
        {
            var tuning = 2 * Math.Sin(Math.PI * from * Math.Pow(to / from, t / seconds) / rate);
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - 0.7 * band);
            smoothed += (band - smoothed) * Math.Min(1, tuning);
            return smoothed / Math.Sqrt(tuning);
        });
    }

    /// <summary>Something that rings when hit: each later overtone is fainter and dies sooner.</summary>
    private static Voice Struck(double pitch, double seconds, params double[] overtones) => new Voice(seconds, t =>
    {
        var level = 0.0;
        for (var i = 0; i < overtones.Length; i++)
        {
            if (pitch * overtones[i] < HighestPartial)
                level += Sine(pitch * overtones[i], t) * Math.Exp(-1.5 * i * t / seconds) / (i + 1);
        }
        return level;
    }).Damped();

    private static double Reed(double pitch, double t)
    {
        var level = 0.0;
        for (var n = 1; n <= ReedHarmonics.Length && n * pitch < HighestPartial; n++)
            level += ReedHarmonics[n - 1] * Sine(n * pitch, t);
        return level;
    }

    private static double Sine(double pitch, double t) => Math.Sin(Math.Tau * pitch * t);
}
