namespace Vantorel;

/// <summary>What a host tells the game when it starts it.</summary>
/// <param name="Server">The base address at which the server answers discovery.</param>
/// <param name="DataFolder">Holds everything that is written.</param>
/// <param name="Profile">Keeps several players of one machine apart.</param>
/// <param name="Dev">Switches the developer's keys and tools on.</param>
public sealed record LaunchOptions(Uri Server, string DataFolder, string Profile = "default", bool Dev = false)
{
    private const string DefaultSalt = "v4nt0relsaltyseadog7420";

    /// <summary>What requests are signed with. The server must hold the same.</summary>
    public string Salt { get; init; } =
        Environment.GetEnvironmentVariable("VANTOREL_SALT") is { Length: > 0 } salt ? salt : DefaultSalt;
}
