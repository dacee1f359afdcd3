using Vantorel.Battle;
using Vantorel.Battle.Player;

namespace Vantorel.Screens;

/// <summary>Hands out each complete message once, as far as the local player may read it.</summary>
internal sealed class ChatReader
{
    private const int SentByTheDead = 1;

    private readonly HashSet<GameEvent> read = [];

    /// <summary>Whether so many of the messages handed out are forgotten that their rows should go too.</summary>
    public bool IsOverfull => read.Count >= 2 * BattleController.MaxChatMessages;

    public void StartOver() => read.Clear();

    /// <summary>The messages that have been completed since the last call, oldest first.</summary>
    public List<(string Text, PlayerData Sender)> TakeUnread()
    {
        List<(string, PlayerData)> unread = [];
        foreach (var message in BattleController.ChatMessages.Where(read.Add))
        {
            var isAudible = message.IntValue != SentByTheDead || BattleController.IsDead;
            if (isAudible && BattleController.Players.Find(message.SourceID) is { } sender)
                unread.Add((message.Text ?? "", sender));
        }

        return unread;
    }
}
