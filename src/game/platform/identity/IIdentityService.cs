namespace Vantorel.Platform;

/// <summary>Says who is playing.</summary>
public interface IIdentityService
{
    /// <summary>Yields a code that stands for the local player.</summary>
    Task<string> Authenticate();

    /// <summary>Trades the code for the player's lasting identity.</summary>
    Task<IdentityUser> SignIn(string authCode);
}
