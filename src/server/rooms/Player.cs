using System.Text;
using Vantorel.Server.Relay;

namespace Vantorel.Server.Rooms;

/// <summary>A link that the relay has admitted to a room, and the id that it goes by there.</summary>
internal sealed class Player(Room room, string uid, byte id, Outbox outbox)
{
    public Room Room => room;

    public string Uid => uid;

    /// <summary>The user id as the player's greeting spells it, kept so that checking one costs nothing.</summary>
    public byte[] UidBytes { get; } = Encoding.UTF8.GetBytes(uid);

    public byte Id => id;

    public Outbox Outbox => outbox;

    /// <summary>No longer a member, neither heard nor hearing; the link stays until it hangs up or falls silent.</summary>
    public bool IsKicked { get; set; }
}
