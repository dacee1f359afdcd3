namespace Vantorel.Server.Relay;

/// <summary>The first byte of a message, for the kinds that the relay has to tell apart.</summary>
internal enum FrameKind : byte
{
    Move = 28,
    PlayerJoined = 30,
    ResetTasks = 34,
    RoomStateChanged = 35,
    RoomChanged = 36,
    BattleStart = 37,
    VotingEnd = 45,
    Kick = 47,
    RoomSettingsChanged = 48,
    SabotagesClear = 51,
    ColorAssigned = 54,
    ImpostorChangeAdmin = 56,
    PlayerDisconnected = 253,
    NewMaster = 254,
}
