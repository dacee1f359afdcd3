using System.Net;

namespace Vantorel.Server;

/// <summary>Everything that an operator, or a program that embeds the server, can choose.</summary>
public sealed record ServerSettings
{
    public const int DefaultPort = 7420;
    public const int DefaultRelayPort = 7421;
    public const string DefaultSalt = "v4nt0relsaltyseadog7420";
    public const string SaltVariable = "VANTOREL_SALT";

    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vantorel");

    public IPAddress ListenAddress { get; init; } = IPAddress.Loopback;

    /// <summary>The API's port; 0 takes any free one.</summary>
    public int Port { get; init; } = DefaultPort;

    /// <summary>The relay's port; 0 takes any free one.</summary>
    public int RelayPort { get; init; } = DefaultRelayPort;

    /// <summary>Holds the accounts file; made when missing.</summary>
    public string DataFolder { get; init; } = DefaultDataFolder;

    /// <summary>Signs every request, so the games must hold the same one.</summary>
    public string Salt { get; init; } =
        Environment.GetEnvironmentVariable(SaltVariable) is { Length: > 0 } salt ? salt : DefaultSalt;

    /// <summary>The API address that discovery hands out in place of the one that the caller used.</summary>
    public Uri? PublicUrl { get; init; }

    /// <summary>The relay's "host:port" that discovery hands out in place of the caller's host and our port.</summary>
    public string? PublicRelay { get; init; }

    /// <summary>The oldest game that is not asked to update.</summary>
    public Version MinimumVersion { get; init; } = new(1, 0, 0);

    public ServerLimits Limits { get; init; } = new();

    /// <summary>The clock that every limit follows.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    public RelayTraffic Traffic { get; init; } = new();

    /// <summary>Hears of the server's own faults, on any thread. The server itself never prints.</summary>
    public Action<Exception>? OnFault { get; init; }
}
