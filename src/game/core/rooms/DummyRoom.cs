/*
 * Stands in for a room without any server: the player count, creator id and player ids are fixed,
 * and the settable members just keep what they are given.
 */
namespace Vantorel.Model;

/// <summary>The room of free play, which exists on this device only.</summary>
public sealed class DummyRoom(string roomId) : IRoomInfo
{
    /// <summary>
    /// Settable here, though IRoomInfo only offers reading it.
    /// </summary>
    public string ID { get; set; } = roomId;
    public bool IsPrivate { get; set; }
    public int Players => 9;
    public int MinPlayers { get; set; }
    public int MaxPlayers { get; set; }
    public int MaxImpostors { get; set; }
    public string? Lang { get; set; }
    public string? MapName { get; set; }
    public string? CreatorName { get; set; }
    public string CreatorUID => "dummyUI";
    public RoomState State { get; set; }
    public int Version { get; set; } = 74;
    public IReadOnlyList<string> PlayerIds => ["0", "1"];
}
