/*
 * Checks how HostAndPort.Parse splits a text into host and port, and that it answers null, with no
 * exception, when the text is not clear. A port is plain digits from 1 to 65535, and an IPv6 host
 * must stand in brackets.
 */
namespace Vantorel.Tests;

public class HostAndPortTests
{
    /// <summary>
    /// The brackets are not part of the host, while a zone such as "%2" stays in it. Ports 1 and
    /// 65535 are the two ends of the range.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1:7421", "127.0.0.1", 7421)]
    [InlineData("galley.lan:1", "galley.lan", 1)]
    [InlineData("[::1]:7421", "::1", 7421)]
    [InlineData("[2001:db8::7]:65535", "2001:db8::7", 65535)]
    [InlineData("[fe80::1%2]:7421", "fe80::1%2", 7421)]
    public void An_address_is_read_as_its_host_and_port(string text, string host, int port) =>
        Assert.Equal(new HostAndPort(host, port), HostAndPort.Parse(text));

    /// <summary>
    /// Signs, spaces and letters spoil the port, and a space, a slash or a scheme spoils the host.
    /// Nothing is trimmed.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData(":")]
    [InlineData("galley.lan")]             // no port
    [InlineData("galley.lan:")]
    [InlineData(":7421")]                  // no host
    [InlineData("[]:7421")]
    [InlineData("::1")]                    // a bare IPv6 host: its last group would be taken for the port
    [InlineData("::1:7421")]
    [InlineData("2001:db8::7:7421")]
    [InlineData("[::1]")]
    [InlineData("[::1]7421")]
    [InlineData("[::1:7421")]
    [InlineData("[127.0.0.1]:7421")]       // brackets hold IPv6 alone
    [InlineData("[galley.lan]:7421")]
    [InlineData("galley.lan:0")]
    [InlineData("galley.lan:65536")]
    [InlineData("galley.lan:-1")]
    [InlineData("galley.lan:+7421")]
    [InlineData("galley.lan: 7421")]
    [InlineData("galley.lan:7421 ")]
    [InlineData("galley.lan:74x1")]
    [InlineData("the galley:7421")]
    [InlineData("galley/lan:7421")]
    [InlineData("http://galley.lan:7421")]
    public void An_address_without_a_clear_host_and_port_is_refused(string? text) =>
        Assert.Null(HostAndPort.Parse(text));
}
