/*
 * Shows the state of the current room and lets the host start the battle or change the room's
 * privacy. Room events registered in Init lead to UpdateState, which redraws from BattleController
 * instead of from the event. A newcomer disables the start button for a moment, timed through
 * changedTime and released in OnUpdate. Privacy changes run as a routine that waits for the
 * server, with isBusy keeping out a second one meanwhile.
 */
using Tamsel;
using Tamsel.UI;
using Vantorel.Battle;
using Vantorel.Common;

namespace Vantorel.Screens;

/// <summary>The lobby: the room's code, crew and rules, laid over the quay while the players gather.</summary>
public sealed class PreBattleScreen : BaseScreen
{
    private const float StartHoldSeconds = 1;
    private const float GuestOpacity = 0.5f;

    public ControlsClass Controls = null!;

    /// <summary>
    /// True only while a privacy request is awaiting the server.
    /// </summary>
    private bool isBusy;

    /// <summary>When the last player arrived; 0 once the start button is no longer held for the newcomer.</summary>
    private float changedTime;

    private static IRoomInfo? roomInfo => BattleController.RoomInfo;

    public override object GetControls() => Controls;

    public override void UpdateState()
    {
        // Without a room there is nothing to read, so the controls keep what they last showed.
        if (roomInfo is not { } room)
            return;

        var (isHost, count) = (BattleController.IsMaster, BattleController.PlayerCount);
        var areEnough = count >= room.MinPlayers;

        // Guests do not see the button at all; the host sees it greyed until the conditions below
        // are met.
        Controls.StartButton.Object.Active = isHost;
        // A battle dealt while the room waits for its creator would be refused by the server.
        Controls.StartButton.Interactable = areEnough && changedTime == 0 && !BattleController.AwaitsCreator;
        // Set without notice, since a Changed event from here would start a privacy request for a
        // value the room already has.
        Controls.PrivateToggle.SetWithoutNotice(room.IsPrivate);
        Controls.PrivateToggle.Interactable = isHost;
        Controls.PrivateToggleCG.Alpha = isHost ? 1 : GuestOpacity;
        // The minimum decides the colour and the maximum is what is shown: 2 players with a
        // minimum of 4 and a maximum of 10 give a red 2, then "/10".
        Controls.PlayerText.Text =
            string.Format(areEnough ? "{0}/{1}" : "<color=red>{0}</color>/{1}", count, room.MaxPlayers);
        Controls.RoomCodeLabel.Text = room.ID;
        Controls.RoomSettingsLabel.Text = BattleController.RoomSettings.ToString();
    }

    public override void UpdateLocalization()
    {
        base.UpdateLocalization();
        Controls.PlayerLabel.Text = Locale.players;
        Controls.RoomLabel.Text = Locale.room_code;
        Controls.MenuButton.Label.Text = Locale.settings;
        Controls.ChatButton.Label.Text = Locale.chat;
        Controls.StartButton.Label.Text = Locale.start;
        Controls.PrivateToggle.LeftLabel.Text = Locale.private_room;
        Controls.PrivateToggle.RightLabel.Text = Locale.public_room;
        Controls.RoomSettingsToggle.Label.Text = Locale.PreBattleScreen_room_settings;
    }

    protected override void Init()
    {
        base.Init();
        RegisterEvent(GameEventType.NewMaster, _ => UpdateState());
        RegisterEvent(GameEventType.RoomChanged, _ => UpdateState());
        RegisterEvent(GameEventType.RoomChangedLocal, _ => UpdateState());
        RegisterEvent(GameEventType.RoomSettingsChanged, _ => OnRulesChanged());
        RegisterEvent(GameEventType.Kick, _ => UpdateState());
        RegisterEvent(GameEventType.PlayerDisconnected, _ => UpdateState());
        RegisterEvent(GameEventType.PlayerJoined, _ => HoldStart());
        RegisterEvent(GameEventType.ActionActivate, OnActionActivate);

        Controls.StartButton.Clicked += CastOff;
        Controls.MenuButton.Clicked += () => screenManager.Settings.Open();
        Controls.ChatButton.Clicked += () => screenManager.Chat.Open();
        // The layout builds the rules text inactive, so it stays hidden until the toggle reports
        // that it is on.
        Controls.RoomSettingsToggle.Changed += on => Controls.RoomSettingsLabel.Object.Active = on;

        // On the root: hiding this screen would end the routine, and leave it busy for good.
        Controls.PrivateToggle.Changed += value => gameController.StartRoutine(updateRoomPrivate(value));
    }

    protected override void OnUpdate()
    {
        // The test against 0 matters: without it the second half would hold in nearly every frame,
        // and the screen would be redrawn each time.
        if (changedTime > 0 && Clock.Time > changedTime + StartHoldSeconds)
        {
            // Cleared before the redraw, because UpdateState enables the button only when this is
            // 0.
            changedTime = 0;
            UpdateState();
        }
    }

    private static void OnActionActivate(GameEvent activation)
    {
        // An event without action data compares as null here and is passed over too.
        if (activation.ActionData?.Name != ActionName.Customize)
            return;

        int[] worn = [.. BattleController.Players.Data.Select(player => player.ColorIndex)];
        screenManager.Inventory.Show(BattleController.PlayerData.ColorIndex, worn);
    }

    private void OnRulesChanged()
    {
        // Whoever heard the same event before us may have closed the lobby over it.
        if (IsOpen)
            this.DelayEndOfFrame(UpdateState);
    }

    private void HoldStart()
    {
        // Each arrival restarts the hold: players joining at 10.0 and 10.6 keep the button
        // disabled until just after 11.6.
        changedTime = Clock.Time;
        UpdateState();
    }

    /// <summary>
    /// Checks nothing itself; it relies on UpdateState having disabled the button while a start is
    /// not allowed.
    /// </summary>
    private void CastOff()
    {
        GameEvents.Raise(GameEventType.BattleStartRequested);
        Close();
    }

    private IEnumerator updateRoomPrivate(bool value)
    {
        if (isBusy || roomInfo is not { } room)
            yield break;

        // The room object is changed first, since it is what RoomUpdate is given to send.
        room.IsPrivate = value;
        // A single-player room has no server to tell, so the local change is enough.
        if (BattleController.IsSingleMode)
            yield break;

        var failed = false;
        isBusy = true;
        yield return gameController.ServerClient.RoomUpdate(room, () => failed = true);
        // Cleared straight after the wait, ahead of the exit below, so that leaving the room
        // cannot keep later changes blocked.
        isBusy = false;
        // The player may have left or changed rooms during the wait. With no room the ID is null,
        // which differs as well, and the answer is dropped.
        if (roomInfo?.ID != room.ID)
            yield break;

        GameEvents.Raise(GameEventType.RoomChanged);
        if (failed)
        {
            room.IsPrivate = !value;
            Controls.PrivateToggle.SetWithoutNotice(!value);
        }
    }

    public sealed class ControlsClass
    {
        [Control("start")] public ButtonLabelRich StartButton = null!;
        [Control("room/code/caption")] public Label RoomLabel = null!;
        [Control("room/code/value")] public Label RoomCodeLabel = null!;
        [Control("room/crew/caption")] public Label PlayerLabel = null!;
        [Control("room/crew/value")] public Label PlayerText = null!;
        [Control("buttons/menu")] public ButtonLabelRich MenuButton = null!;
        [Control("buttons/chat")] public ButtonLabelRich ChatButton = null!;
        [Control("privacy/dimmer/switch")] public ToggleSlider PrivateToggle = null!;
        [Control("privacy/dimmer")] public AlphaGroup PrivateToggleCG = null!;
        [Control("rules/toggle")] public ToggleLabelRich RoomSettingsToggle = null!;
        [Control("rules/text")] public Label RoomSettingsLabel = null!;
        [Control("blocker")] public Image Blocker = null!;
    }
}
