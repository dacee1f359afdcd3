namespace Vantorel.Battle;

// A chat message travels in chunks that each fit one frame of the relay, and is put together again here.
public sealed partial class BattleController
{
    /// <summary>Older messages are forgotten, or one chatterbox could slow everybody's game to a halt.</summary>
    public const int MaxChatMessages = 100;

    private const int ChatChunkLength = 50;
    private const int MaxChatLength = 1000;

    private readonly List<GameEvent> chatMessages = [];
    private readonly Dictionary<int, string> chatMessageChunks = [];

    /// <summary>The complete messages since the last meeting's result that the local player may read.</summary>
    public static IReadOnlyList<GameEvent> ChatMessages => instance?.chatMessages ?? [];

    public static void ChatMessageSend(string message)
    {
        while (message.Length > 0)
        {
            var chunk = WireText.Cut(message, ChatChunkLength);
            message = message[chunk.Length..];
            GameEvents.Raise(GameEvent.ChatMessage(chunk, endOfMessage: message.Length == 0));
        }
    }

    /// <summary>Leaves the whole message in the event of its last chunk.</summary>
    private void JoinChatChunk(GameEvent chunk)
    {
        var sender = players.PlayerDataGet(chunk.SourceID);
        chatMessageChunks.Remove(sender.ID, out var begun);
        var text = WireText.Cut(begun + chunk.Text, MaxChatLength);
        if (!chunk.Bool)
        {
            chatMessageChunks[sender.ID] = text;
            return;
        }

        chunk.Text = text;
        if (!sender.IsDead || IsDead)
            chatMessages.Add(chunk);
        if (chatMessages.Count > MaxChatMessages)
            chatMessages.RemoveAt(0);
    }
}
