namespace Vantorel.Model;

/// <summary>A room in which players meet, on the server or on this device alone.</summary>
public interface IRoomInfo
{
    /// <summary>The room's id, which is also the code that a player types to join it.</summary>
    string ID { get; }

    bool IsPrivate { get; set; }

    /// <summary>How many players the room holds now.</summary>
    int Players { get; }

    int MinPlayers { get; set; }
    int MaxPlayers { get; set; }
    int MaxImpostors { get; set; }
    string? Lang { get; set; }
    string? MapName { get; set; }

    /// <summary>The name that the room is listed under: its host's.</summary>
    string? CreatorName { get; set; }

    string? CreatorUID { get; }
    RoomState State { get; set; }

    /// <summary>The build number of the game that made the room.</summary>
    int Version { get; set; }

    IReadOnlyList<string> PlayerIds { get; }
}
