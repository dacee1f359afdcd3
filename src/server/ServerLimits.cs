namespace Vantorel.Server;

/// <summary>How much the server puts up with from one caller, and for how long.</summary>
public sealed record ServerLimits
{
    public int RequestBytes { get; init; } = 64 * 1024;

    /// <summary>
    /// How long a room keeps the place of a user who has not connected to the relay, and for as long "room_kick"
    /// spares a user who has joined.
    /// </summary>
    public TimeSpan Connect { get; init; } = TimeSpan.FromSeconds(30);

    public TimeSpan Handshake { get; init; } = TimeSpan.FromSeconds(5);

    public TimeSpan Silence { get; init; } = TimeSpan.FromSeconds(15);

    public int FramesPerSecond { get; init; } = 1000;

    /// <summary>How many seconds in a row a link may exceed <see cref="FramesPerSecond"/>.</summary>
    public int FloodSeconds { get; init; } = 3;

    /// <summary>How much may wait for a link to read it.</summary>
    public int BacklogBytes { get; init; } = 256 * 1024;
}
