namespace Vantorel.Platform;

/// <summary>Keeps a copy of each player's guest credentials, apart from the preferences.</summary>
public interface IGuestDatabase
{
    /// <summary>Yields null when the player has no record, and fails when that cannot be known.</summary>
    Task<GuestRecord?> Read(string userId);

    Task Write(string userId, GuestRecord record);
}
