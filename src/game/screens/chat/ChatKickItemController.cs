/*
 * Shows one player on the kick list and remembers who it is, so that ChatKickController can take
 * the target from the row whose toggle is on.
 */
using Tamsel;
using Vantorel.Battle.Player;

namespace Vantorel.Screens;

/// <summary>One player on the kick list.</summary>
public sealed class ChatKickItemController : ControlsBehavior
{
    public ControlsClass Controls = null!;

    /// <summary>
    /// Null until the first Set. A row that is hidden later keeps its last player.
    /// </summary>
    public PlayerData? PlayerData { get; private set; }

    public override object GetControls() => Controls;

    public void Set(PlayerData playerData)
    {
        PlayerData = playerData;
        Controls.Avatar.Picture = ResourceManager.CharacterSmallIconGet(playerData.ColorIndex);
        Controls.NamelLabel.Text = playerData.UserData.Name;
        Controls.Toggle.IsOn = false;
    }

    public sealed class ControlsClass
    {
        [Control("")] public Toggle Toggle = null!;
        [Control("avatar")] public Image Avatar = null!;
        [Control("name")] public Label NamelLabel = null!;
    }
}
