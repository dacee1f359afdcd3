using Vantorel.Rules;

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

    /// <summary>
    /// The message as every player reads it, without what the rule of shown texts leaves out; null when that leaves
    /// neither a character that is drawn nor a message of spaces, which the chat sends as it stands.
    /// </summary>
    public static string? Readable(string message)
    {
        var cleaned = ShownText.Clean(message);
        return ShownText.HasDrawnCharacter(cleaned) || IsSpaces(cleaned) ? cleaned : null;
    }

    /// <summary>Sends the message in chunks, as the others will read it; false when it holds nothing to read.</summary>
    public static bool ChatMessageSend(string message)
    {
        if (Readable(message) is not { } readable)
            return false;

        // The sender's own bubble is made of what is sent, so that it reads as everybody else's does.
        for (var rest = readable; rest.Length > 0;)
        {
            var chunk = WireText.Cut(rest, ChatChunkLength);
            rest = rest[chunk.Length..];
            GameEvents.Raise(GameEvent.ChatMessage(chunk, endOfMessage: rest.Length == 0));
        }

        return true;
    }

    private static bool IsSpaces(string text) => text.Length > 0 && text.All(char.IsWhiteSpace);

    /// <summary>Leaves the whole message in the event of its last chunk, and keeps it if it holds anything to read.</summary>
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

        // A message is judged whole: a chunk of zero widths may hold the joiner of an emoji that the next one ends.
        if (Readable(text) is not { } readable)
            return;

        chunk.Text = readable;
        if (!sender.IsDead || IsDead)
            chatMessages.Add(chunk);
        if (chatMessages.Count > MaxChatMessages)
            chatMessages.RemoveAt(0);
    }
}
