namespace Vantorel.Server.Rooms;

/// <summary>A user whom the API lists in a room, with the timestamp of the join.</summary>
internal sealed record Member(string Uid, long JoinedAt);
