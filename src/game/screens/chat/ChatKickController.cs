using Tamsel;
using Tamsel.UI;
using Vantorel.Battle;

namespace Vantorel.Screens;

/// <summary>The list from which the host picks a player to put ashore.</summary>
public sealed class ChatKickController : ControlsBehavior
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public void UpdateState()
    {
        var others = BattleController.Players.Data.Where(player => player.ID != BattleController.MyID).ToArray();
        foreach (var (index, row) in Controls.Items.Index())
        {
            row.Controls.Toggle.IsOn = false;
            row.Object.Active = index < others.Length;
            if (row.Object.Active)
                row.Set(others[index]);
        }
    }

    public void UpdateLocalization()
    {
        Controls.Header.Text = Locale.whom_to_kick_out;
        Controls.KickButton.Label.Text = Locale.kick;
    }

    protected override void OnCreate() => Controls.KickButton.Clicked += Kick;

    private void Kick()
    {
        if (Controls.Items.FirstOrDefault(row => row.Controls.Toggle.IsOn)?.PlayerData is not { } target)
            return;

        // The player may have left since the list was opened, and a newcomer may hold the id by now.
        if (BattleController.IsMaster && BattleController.Players.Find(target.ID) == target)
            GameEvents.Raise(GameEvent.Kick(target.ID));

        GameController.Instance.ScreenManager.Chat.PutKickListAway();
    }

    public sealed class ControlsClass
    {
        [Control("header")] public Label Header = null!;
        [ControlArray("rows")] public ChatKickItemController[] Items = null!;
        [Control("kick")] public ButtonLabelRich KickButton = null!;
    }
}
