namespace Vantorel.Bench;

/// <summary>One result, under its name in the report.</summary>
internal sealed record Figure(string Name, double Value, string Meaning, double? Limit = null);
