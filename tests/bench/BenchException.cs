namespace Vantorel.Bench;

/// <summary>A measurement could not be taken as it is meant to be, and so gives no figure.</summary>
internal sealed class BenchException(string message) : Exception(message);
