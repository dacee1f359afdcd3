/*
 * Fills one row of the chat screen with a message and its sender's name, picture and state.
 * ChatScreen spawns rows from two pools, one for the player's own messages, and calls Set on each.
 */
using Tamsel;
using Vantorel.Battle.Player;

namespace Vantorel.Screens;

/// <summary>One message of the chat screen, in a bubble beside its sender.</summary>
public sealed class ChatItemController : ControlsBehavior
{
    public ControlsClass Controls = null!;

    public Color NormalTextColor { get; set; } = Color.White;

    public Color DeadTextColor { get; set; } = Color.White;

    public override object GetControls() => Controls;

    /// <summary>
    /// A pooled row may still hold an earlier message, so Set writes both states of the ghost
    /// marks: a living sender switches off what a dead one left on.
    /// </summary>
    public void Set(string text, PlayerData playerData)
    {
        Controls.Text.Text = text;
        Controls.NameLabel.Text = playerData.UserData.Name;
        Controls.Avatar.Picture = ResourceManager.CharacterBigIconGet(playerData.ColorIndex);
        Controls.Bg2.Object.Active = Controls.GhostOverlay.Object.Active = playerData.IsDead;
        Controls.Cross.Object.Active = false;
    }

    public sealed class ControlsClass
    {
        [Control("bubble/pallor")] public Image Bg2 = null!;
        [Control("bubble/name")] public Label NameLabel = null!;
        [Control("bubble/text")] public Label Text = null!;
        [Control("portrait/frame/avatar")] public Image Avatar = null!;
        [Control("portrait/cross")] public Image Cross = null!;
        [Control("portrait/ghost")] public Image GhostOverlay = null!;
    }
}
