/*
 * Collects figures and gives them out as an aligned table and as a JSON object of names and
 * rounded values, both in the same order.
 */
using System.Globalization;
using System.Text.Json;

namespace Vantorel.Bench;

/// <summary>The figures of one run, those that have a limit first.</summary>
internal sealed class Report
{
    private const int Decimals = 3;

    private readonly List<Figure> figures = [];

    /// <summary>
    /// False sorts before true, and the sort is stable, so within each group the figures keep the
    /// order in which they were added.
    /// </summary>
    private IEnumerable<Figure> InOrder => figures.OrderBy(figure => figure.Limit is null);

    public void Add(IEnumerable<Figure> measured) => figures.AddRange(measured);

    public void Print()
    {
        PrintRow("", "measured", "at most", "", "");
        foreach (var (name, value, meaning, limit) in InOrder)
        {
            var verdict = limit is null ? "" : value <= limit ? "met" : "MISSED";
            PrintRow(name, Text(value), limit is { } most ? Text(most) : "", verdict, meaning);
        }
    }

    /// <summary>
    /// Names must be unique across the parts, since ToDictionary throws on a repeated key.
    /// </summary>
    public void Save(string path) => File.WriteAllText(path, JsonSerializer.Serialize(
        InOrder.ToDictionary(figure => figure.Name, figure => Math.Round(figure.Value, Decimals)),
        new JsonSerializerOptions { WriteIndented = true }) + "\n");

    /// <summary>
    /// Larger values get fewer decimals: 0.1496 gives 0.15, 42.37 gives 42.4 and 8192 stays whole.
    /// </summary>
    private static string Text(double value) =>
        value.ToString(value < 10 ? "0.###" : value < 100 ? "0.#" : "0", CultureInfo.InvariantCulture);

    private static void PrintRow(string name, string value, string limit, string verdict, string meaning) =>
        Console.WriteLine($"{name,-24}{value,9}{limit,9}  {verdict,-8}{meaning}".TrimEnd());
}
