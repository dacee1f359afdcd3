namespace Vantorel.Model;

/// <summary>How far a room's battle has come.</summary>
public enum RoomState
{
    /// <summary>The players are waiting in the lobby.</summary>
    None,
    Started,
    Ended,
}
