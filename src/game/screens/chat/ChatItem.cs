using Vantorel.Battle;
using Vantorel.Battle.Player;

namespace Vantorel.Screens;

/// <summary>One message of the battle's small chat, in its sender's colour. It is as tall as its text.</summary>
public sealed class ChatItem : Component
{
    /// <summary>The spaces that leave room for one picture at the start of the first line.</summary>
    private const int PictureRoom = 6;

    public required Label Text { get; init; }
    public required Image Image { get; init; }
    public required Image GhostImage { get; init; }

    public void Set(string message, PlayerData sender)
    {
        // The living must not learn of a death from what the victim wrote before it.
        var isGhost = sender.IsDead && BattleController.IsDead;
        Image.Picture = ResourceManager.CharacterSmallIconGet(sender.ColorIndex);
        GhostImage.Object.Active = isGhost;
        Text.Color = ResourceManager.CharacterChatColorGet(sender.ColorIndex);
        Text.Text = new string(' ', isGhost ? 2 * PictureRoom : PictureRoom) + message;
    }
}
