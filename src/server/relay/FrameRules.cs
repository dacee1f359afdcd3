namespace Vantorel.Server.Relay;

/// <summary>Who may send what. The relay reads no further into a message than these rules need.</summary>
internal static class FrameRules
{
    /// <summary>The games use 254 for "nobody".</summary>
    public const byte HighestPlayerId = 253;

    // A greeting's kind, sender, colour, position of three floats, hat and pet come before its "uid@name".
    private const int GreetingIdentityAt = 19;
    private const byte IdentitySeparator = (byte)'@';

    // A length that needs a third byte is longer than any frame.
    private const int LongestLengthShift = 7;

    // Each byte of a length carries seven of its bits, and its top bit says that another byte follows.
    private const int LengthBitsPerByte = 7;
    private const byte LengthBits = 0x7F;
    private const byte MoreToCome = 0x80;

    public static bool Allow(ReadOnlySpan<byte> message, byte senderId, ReadOnlySpan<byte> senderUid, bool isHost)
    {
        if (message.IsEmpty)
            return false;

        var namesSender = message.Length > 1 && message[1] == senderId;
        return (FrameKind)message[0] switch
        {
            < FrameKind.Move or > FrameKind.ImpostorChangeAdmin => false,
            FrameKind.BattleStart or FrameKind.VotingEnd or FrameKind.ColorAssigned => isHost,
            FrameKind.Kick or FrameKind.RoomSettingsChanged => isHost && namesSender,
            FrameKind.ResetTasks or FrameKind.RoomStateChanged or FrameKind.RoomChanged or FrameKind.SabotagesClear =>
                true,

            // The host takes a greeting's user id for the sender's own, and later kicks that user when it leaves.
            FrameKind.PlayerJoined => namesSender && GreetsAs(message, senderUid),

            // Every other kind starts with its sender's id, whether it calls that the source or the target.
            _ => namesSender,
        };
    }

    /// <summary>A whole frame in which the relay itself says something about a player.</summary>
    public static byte[] Notice(FrameKind kind, byte playerId) => [2, (byte)kind, playerId];

    /// <summary>The greeting's identity is the uid, then the separator, within the length that it gives itself.</summary>
    private static bool GreetsAs(ReadOnlySpan<byte> message, ReadOnlySpan<byte> uid)
    {
        var at = GreetingIdentityAt;
        var length = 0;
        for (var shift = 0; ; shift += LengthBitsPerByte)
        {
            if (at >= message.Length || shift > LongestLengthShift)
                return false;

            var next = message[at++];
            length |= (next & LengthBits) << shift;
            if ((next & MoreToCome) == 0)
                break;
        }

        var identity = message[at..];
        return length <= identity.Length && length > uid.Length
            && identity.StartsWith(uid) && identity[uid.Length] == IdentitySeparator;
    }
}
