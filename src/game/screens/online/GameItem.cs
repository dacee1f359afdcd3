/*
 * Shows the host, the crew and the impostors of one public room and joins that room on a click.
 * FindGameScreen takes rows from a pool and calls Set on them, so one row may stand for different
 * rooms in turn.
 */
using Tamsel;

namespace Vantorel.Screens;

/// <summary>One room in the public list; a click joins it.</summary>
public sealed class GameItem : ControlsBehavior
{
    public ControlsClass Controls = null!;

    private IRoomInfo room = null!;

    public override object GetControls() => Controls;

    public void Set(IRoomInfo shown)
    {
        room = shown;
        Controls.PlayerNameText.Text = room.CreatorName ?? "";
        Controls.PlayersText.Text = $"{room.Players} / {room.MaxPlayers}";
        Controls.ImpostorsText.Text = $"{room.MaxImpostors}";
    }

    /// <summary>
    /// Reads the field at the click, so a reused row joins the room it shows now.
    /// </summary>
    protected override void OnStart() =>
        Controls.Button.Clicked += () => GameController.Instance.RoomJoin(room, callJoin: true);

    public sealed class ControlsClass
    {
        [Control("host")] public Label PlayerNameText = null!;
        [Control("players")] public Label PlayersText = null!;
        [Control("impostors")] public Label ImpostorsText = null!;
        [Control("")] public Button Button = null!;
    }
}
