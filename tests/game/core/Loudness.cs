namespace Vantorel.Tests;

/// <summary>
/// How loud a stretch of the mixer's output sounds: the loudest tenth of a second, in decibels of full scale, after the
/// usual weighting for the ear, which hears little of the deep bass and a little more of the highs.
/// </summary>
internal static class Loudness
{
    private const int Window = Mixer.SampleRate / 10;

    // The ear's weighting as two filters, for 48 kHz: a shelf that lifts the highs, then a cut of the deepest bass.
    private static readonly double[] Shelf = [1.53512485958697, -2.69169618940638, 1.19839281085285];
    private static readonly double[] ShelfFeedback = [-1.69065929318241, 0.73248077421585];
    private static readonly double[] BassCut = [1, -2, 1];
    private static readonly double[] BassCutFeedback = [-1.99004745483398, 0.99007225036621];

    public static double Of(float[] samples)
    {
        Assert.Equal(48000, Mixer.SampleRate);
        var power = new double[samples.Length / Mixer.Channels];
        for (var channel = 0; channel < Mixer.Channels; channel++)
        {
            var heard = Filter(Filter(Channel(samples, channel), Shelf, ShelfFeedback), BassCut, BassCutFeedback);
            for (var i = 0; i < power.Length; i++)
                power[i] += heard[i] * heard[i] / Mixer.Channels;
        }

        double sum = 0, loudest = 0;
        for (var i = 0; i < power.Length; i++)
        {
            sum += power[i] - (i >= Window ? power[i - Window] : 0);
            loudest = Math.Max(loudest, sum / Window);
        }

        return 10 * Math.Log10(loudest);
    }

    private static double[] Channel(float[] samples, int channel) =>
        [.. samples.Where((_, index) => index % Mixer.Channels == channel).Select(sample => (double)sample)];

    private static double[] Filter(double[] input, double[] forward, double[] feedback)
    {
        var output = new double[input.Length];
        for (var i = 0; i < input.Length; i++)
        {
            output[i] = forward[0] * input[i];
            for (var k = 1; k <= 2 && k <= i; k++)
                output[i] += forward[k] * input[i - k] - feedback[k - 1] * output[i - k];
        }

        return output;
    }
}
