using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Vantorel.Core;

/// <summary>An address of the form "host:port", with an IPv6 host in brackets: "[::1]:7421".</summary>
public sealed record HostAndPort(string Host, int Port)
{
    /// <summary>The address, or null when it is missing, lacks a port, or leaves unclear where its host ends.</summary>
    public static HostAndPort? Parse(string? text)
    {
        var colon = text?.LastIndexOf(':') ?? -1;
        if (colon < 0)
            return null;

        var (host, number) = (text![..colon], text[(colon + 1)..]);
        var isPort = int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var port);
        if (!isPort || port is < 1 or > IPEndPoint.MaxPort)
            return null;

        if (host is ['[', .. var inner, ']'])
        {
            var isIPv6 = IPAddress.TryParse(inner, out var ip) && ip.AddressFamily == AddressFamily.InterNetworkV6;
            return isIPv6 ? new(inner, port) : null;
        }

        // Without brackets, a colon inside the host would leave it unclear which one begins the port.
        return Uri.CheckHostName(host) is UriHostNameType.Dns or UriHostNameType.IPv4 ? new(host, port) : null;
    }
}
