using Tamsel;

namespace Vantorel.Core;

/// <summary>A link whose every frame holds exactly one message.</summary>
public abstract class MessageClient<T> : SocketClient where T : IBinarySerializable, new()
{
    /// <summary>Serialises on the calling thread, so a message that cannot be written fails here.</summary>
    public virtual void SendMessage(T message) => Send(Tamsel.Helper.BinaryWrite(message.Serialize));

    protected override void OnReceive(byte[] bytes)
    {
        var message = new T();
        Tamsel.Helper.BinaryRead(bytes, message.Deserialize);
        OnReceiveMessage(message);
    }

    /// <summary>Takes one message, on the receiving thread.</summary>
    protected abstract void OnReceiveMessage(T message);
}
