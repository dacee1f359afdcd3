namespace Vantorel.Network;

/// <summary>The link to the relay: joins a room, learns the player's id and queues what the others send.</summary>
public sealed class GamePeerClient(string uid, string roomId) : MessageClient<GameEvent>, IGamePeerClient
{
    public const int NoID = -1;

    private volatile int id = NoID;

    public int ID => id;

    public Queue<GameEvent> MessageQueue { get; } = new();

    /// <summary>Where the frames that cannot be read are counted; without it each is logged as an error.</summary>
    public PeerFaults? Faults { get; init; }

    protected override void OnAfterConnected()
    {
        if (string.IsNullOrWhiteSpace(roomId))
            throw new ArgumentException(nameof(roomId));

        LogAction?.Invoke("Sending initial: " + roomId);
        SendRaw(roomId);
        SendRaw(uid);
        id = ReceiveByte();
        LogAction?.Invoke($"ID: {id}");
    }

    protected override void OnConnectionFailed() => id = NoID;

    protected override void OnReceive(byte[] bytes)
    {
        try
        {
            base.OnReceive(bytes);
        }
        catch (Exception error) when (error is IOException or FormatException or InvalidDataException)
        {
            // Otherwise one player could throw everybody else out of the room with a single bad frame.
            var fault = $"Dropped an unreadable frame of kind {bytes[0]}: {error.Message}";
            if (Faults is { } faults)
                faults.Note(PeerFaults.SenderOf(bytes), bytes[0], fault);
            else
                LogErrorAction?.Invoke(fault);
        }
    }

    protected override void OnReceiveMessage(GameEvent message)
    {
        message.IsLocal = true;
        lock (MessageQueue)
            MessageQueue.Enqueue(message);
    }
}
