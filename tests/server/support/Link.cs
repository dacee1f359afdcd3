using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vantorel.Server.Tests.Support;

/// <summary>A bare connection to the relay.</summary>
internal sealed class Link : IDisposable
{
    public const byte Greeting = 30;
    public const byte Gone = 253;
    public const byte NewMaster = 254;
    private const ushort Hat = 11;
    private const ushort Pet = 31;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly NetworkStream stream;

    public Link(int port)
    {
        socket.NoDelay = true;
        socket.Connect(IPAddress.Loopback, port);
        stream = new NetworkStream(socket, ownsSocket: true);
    }

    public byte Id { get; private set; }

    public byte HostId { get; private set; }

    public static byte[] Frame(byte[] message) => [(byte)message.Length, .. message];

    /// <summary>A player's introduction as a game writes it: "uid@name" behind its id, colour, place, hat and pet.</summary>
    public static byte[] Greet(byte id, string identity)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes, Encoding.UTF8);
        writer.Write([Greeting, id, 3]);
        foreach (var coordinate in new[] { 1.5f, -2f, 90f })
            writer.Write(coordinate);
        writer.Write(Hat);
        writer.Write(Pet);
        writer.Write(identity);
        writer.Flush();
        return bytes.ToArray();
    }

    /// <param name="emptyFrames">How many frames of nothing go before each of the two.</param>
    /// <returns>False when the relay hung up without an id.</returns>
    public async Task<bool> Handshake(string room, string uid, int emptyFrames = 0)
    {
        byte[] nothing = new byte[emptyFrames];
        Write([.. nothing, .. Frame(Encoding.UTF8.GetBytes(room)), .. nothing, .. Frame(Encoding.UTF8.GetBytes(uid))]);
        if (await ReadBytes(1) is not [var id])
            return false;

        var notice = await Read();
        Assert.Equal(NewMaster, notice![0]);
        (Id, HostId) = (id, notice[1]);
        return true;
    }

    public void Write(byte[] bytes) => stream.Write(bytes);

    public void Send(params byte[] message) => Write(Frame(message));

    /// <returns>The next message, or null once the link is closed.</returns>
    public async Task<byte[]?> Read() => await ReadBytes(1) is [var length] ? await ReadBytes(length) : null;

    public async Task Hears(params byte[] message) => Assert.Equal(message, await Read());

    /// <summary>Also proves that nothing which this link sent before is still on its way to the other.</summary>
    public Task Pings(Link other)
    {
        Send(31, Id);
        return other.Hears(31, Id);
    }

    public async Task IsClosed() => Assert.Null(await Read());

    public void Dispose() => stream.Dispose();

    private async Task<byte[]?> ReadBytes(int count)
    {
        try
        {
            var bytes = new byte[count];
            await stream.ReadExactlyAsync(bytes).AsTask().WaitAsync(Patience);
            return bytes;
        }
        catch (IOException)
        {
            return null;
        }
    }
}
