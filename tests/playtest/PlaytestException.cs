namespace Vantorel.Playtest;

/// <summary>The game did not show or do what a command or a test waited for.</summary>
public sealed class PlaytestException(string message) : Exception(message);
