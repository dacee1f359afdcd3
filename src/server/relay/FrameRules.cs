namespace Vantorel.Server.Relay;

/// <summary>Who may send what. The relay reads no further into a message than these rules need.</summary>
internal static class FrameRules
{
    /// <summary>The games use 254 for "nobody".</summary>
    public const byte HighestPlayerId = 253;

    public static bool Allow(ReadOnlySpan<byte> message, byte senderId, bool isHost)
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

            // Every other kind starts with its sender's id, whether it calls that the source or the target.
            _ => namesSender,
        };
    }

    /// <summary>A whole frame in which the relay itself says something about a player.</summary>
    public static byte[] Notice(FrameKind kind, byte playerId) => [2, (byte)kind, playerId];
}
