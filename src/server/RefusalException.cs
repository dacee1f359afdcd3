namespace Vantorel.Server;

/// <summary>Turns a request down: its changes are undone and the player is shown the message.</summary>
internal sealed class RefusalException(string message) : Exception(message);
