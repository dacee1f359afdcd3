namespace Vantorel.Network;

/// <summary>A battle's link to the other players of its room.</summary>
public interface IGamePeerClient : IDisposable
{
    /// <summary>The received events in their order. Lock the queue itself to use it.</summary>
    Queue<GameEvent> MessageQueue { get; }

    bool LogBytes { get; set; }
    bool LogBytesCount { get; set; }
    Action<string>? LogAction { get; set; }
    Action<string>? LogErrorAction { get; set; }
    bool IsConnected { get; }

    /// <summary>The local player's id, -1 until the relay has given one.</summary>
    int ID { get; }

    void Connect(string host, int port);

    void SendMessage(GameEvent gameEvent);
}
