/*
 * Gathers measured values in a list and derives their statistics, which need at least one value,
 * from it.
 */
namespace Vantorel.Bench;

/// <summary>Durations in milliseconds, or ratios of them, with room for all of them made beforehand.</summary>
internal sealed class Samples(int capacity = 0)
{
    private readonly List<double> values = new(capacity);

    public int Count => values.Count;

    public double Median => Percentile(50);

    public double Mean => values.Average();

    public double Worst => values.Max();

    public static double MillisecondsSince(long timestamp) =>
        (Stopwatch.GetTimestamp() - timestamp) * 1000.0 / Stopwatch.Frequency;

    public void Add(double milliseconds) => values.Add(milliseconds);

    public void Add(Samples others) => values.AddRange(others.values);

    public void Clear() => values.Clear();

    /// <summary>
    /// Sorts in place, so the order of adding is lost. The index rounds down: of 200 values the
    /// 99th percentile is at index 198, and the median of 4 is the upper middle one. The percentage
    /// must stay below 100.
    /// </summary>
    public double Percentile(int percent)
    {
        values.Sort();
        return values[(int)((long)values.Count * percent / 100)];
    }
}
