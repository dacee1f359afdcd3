namespace Vantorel.Platform;

/// <summary>A player as the identity service knows them.</summary>
public sealed record IdentityUser(string UserId, string DisplayName);
