using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vantorel.Core;

/// <summary>A TCP link that carries payloads as frames of one length byte, with a thread for each direction.</summary>
public partial class SocketClient : IDisposable
{
    public const int MaxPayload = byte.MaxValue;

    protected readonly List<byte[]> sendQueue = [];
    protected readonly ManualResetEventSlim sendWait = new();
    protected volatile bool isClosing;
    protected volatile Socket? socket;

    private readonly Lock connecting = new();
    private volatile bool isConnected;
    private Thread[] loops = [];

    /// <summary>Receives information lines, on whichever thread produced them.</summary>
    public Action<string>? LogAction { get; set; }

    /// <summary>Receives error lines, on whichever thread produced them.</summary>
    public Action<string>? LogErrorAction { get; set; }

    public bool LogBytes { get; set; }
    public bool LogBytesCount { get; set; }
    public string Host { get; set; } = "";
    public int Port { get; set; }

    /// <summary>Whether a failed attempt to connect is repeated.</summary>
    public bool Retry { get; set; }

    public float RetryInSeconds { get; } = 0.5f;

    /// <summary>How long connecting and the handshake may take together.</summary>
    public TimeSpan HandshakeTimeLimit { get; init; } = TimeSpan.FromSeconds(4);

    /// <summary>The user id that the default handshake sends.</summary>
    public int UID { get; set; } = 1;

    public bool IsConnected
    {
        get => isConnected;
        set => isConnected = value;
    }

    /// <summary>Starts both loops and returns at once; the first of them to need the socket connects it.</summary>
    public void Connect(string host, int port)
    {
        if (isClosing)
            WaitUntilStopped(Timeout.InfiniteTimeSpan);

        Host = host;
        Port = port;
        isClosing = false;
        Stage.Quitting += StopForQuit;

        var firstAttempt = Stage.Hold();
        loops = [StartLoop("receive", () => ReceiveLoop(firstAttempt)), StartLoop("send", SendLoop)];
    }

    /// <summary>Whether the link is up, after connecting and shaking hands if it was not.</summary>
    public bool CheckConnection()
    {
        lock (connecting)
        {
            if (IsConnected)
                return true;

            using var deadline = new CancellationTokenSource(HandshakeTimeLimit);
            try
            {
                Open(deadline.Token);
                return true;
            }
            catch (Exception error)
            {
                Disconnect();
                OnConnectionFailed();
                var reason = deadline.IsCancellationRequested ? "no answer in time" : error.Message;
                LogAction?.Invoke("Connection error: " + reason);
                return false;
            }
        }
    }

    /// <summary>Closes the link for good; both loops end.</summary>
    public virtual void Dispose()
    {
        Close();
        GC.SuppressFinalize(this);
    }

    /// <summary>The handshake, run after each new connection and before any frame.</summary>
    protected virtual void OnAfterConnected()
    {
        const string Room = "roomName";
        LogAction?.Invoke("Sending initial: " + Room);
        SendRaw(Room);
        LogAction?.Invoke($"Sending uid: {UID}");
        SendRaw(UID.ToString(System.Globalization.CultureInfo.InvariantCulture));

        var id = ReceiveByte();
        LogAction?.Invoke($"my id: {id}");
        if (ReceiveRaw() is not [(byte)GameEventType.NewMaster, var master, ..])
            throw new InvalidDataException();
        LogAction?.Invoke($"master id: {master}");
    }

    /// <summary>Lets a subclass forget what a handshake that did not finish had told it.</summary>
    protected virtual void OnConnectionFailed()
    {
    }

    /// <summary>Takes one payload, on the receiving thread.</summary>
    protected virtual void OnReceive(byte[] bytes) =>
        LogAction?.Invoke($"Recv: {bytes.Length} t: {Encoding.UTF8.GetString(bytes)}");

    private void Open(CancellationToken deadline)
    {
        socket?.Dispose();
        // Without a family the socket takes both where the system has IPv6, so the host may resolve to either.
        var fresh = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        socket = fresh;

        // Closing the socket is the one way to interrupt all of the blocking calls below.
        using (deadline.Register(fresh.Dispose))
        {
            ObjectDisposedException.ThrowIf(isClosing, this);
            fresh.Connect(Dns.GetHostAddresses(Host), Port);
            IsConnected = true;
            OnAfterConnected();
        }

        deadline.ThrowIfCancellationRequested();
        ObjectDisposedException.ThrowIf(isClosing, this);
    }

    private void Close()
    {
        isClosing = true;
        sendWait.Set();
        Disconnect();
    }

    private void Disconnect()
    {
        IsConnected = false;
        var old = socket;
        try
        {
            old?.Shutdown(SocketShutdown.Both);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // It never connected, or is closed already.
        }

        old?.Dispose();
    }
}
