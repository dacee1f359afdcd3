namespace Vantorel.Network;

/// <summary>The link of a battle without a relay: always connected, player 0, and nobody listens.</summary>
public sealed class DummyPeerClient : IGamePeerClient
{
    public Queue<GameEvent> MessageQueue { get; } = new();
    public bool LogBytes { get; set; }
    public bool LogBytesCount { get; set; }
    public Action<string>? LogAction { get; set; }
    public Action<string>? LogErrorAction { get; set; }
    public bool IsConnected => true;
    public int ID => 0;

    public void Connect(string host, int port)
    {
    }

    public void SendMessage(GameEvent gameEvent)
    {
    }

    public void Dispose()
    {
    }
}
