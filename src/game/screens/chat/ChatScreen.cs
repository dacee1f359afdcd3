using Tamsel;
using Tamsel.UI;
using Vantorel.Battle;
using Vantorel.Battle.Player;

namespace Vantorel.Screens;

/// <summary>The chat of the lobby and of meetings, with the host's way to the kick list.</summary>
public sealed class ChatScreen : BaseScreen
{
    private readonly ChatReader reader = new();

    public ControlsClass Controls = null!;

    private ObjectPool leftPool = null!;
    private ObjectPool rightPool = null!;
    private int shownFrame;
    private int kickListFrame;
    private string? draftRoom;

    /// <summary>The row for another player's message.</summary>
    public required ChatItemController ItemTemplate { get; init; }

    /// <summary>The row for the local player's own.</summary>
    public required ChatItemController RightItemTemplate { get; init; }

    /// <summary>The row for a notice. Votes are not announced in the chat, so none is ever drawn.</summary>
    public required ChatSmallItemController SmallItemTemplate { get; init; }

    private bool IsKickListShown => Controls.KickController.Object.Active;

    public override object GetControls() => Controls;

    public override void Open(bool closePrevious)
    {
        base.Open(closePrevious);
        Controls.Input.Focus();
    }

    public override void UpdateState()
    {
        Controls.KickButton.Object.Active = BattleController.IsMaster;
        DrawLines();
    }

    public override void UpdateLocalization()
    {
        base.UpdateLocalization();
        Controls.Header.Text = Locale.chat;
        Controls.Input.Placeholder!.Text =
            BattleController.IsDead ? Locale.ChatScreen_enter_text_only_ghosts_can_hear_you : Locale.enter_text;
        Controls.SettingsButton.Label.Text = Locale.settings;
        Controls.KickController.UpdateLocalization();
    }

    public void SetKickController(bool isShown)
    {
        Controls.KickController.Object.Active = Controls.Blocker.Object.Active = isShown;
        if (!isShown)
            return;

        kickListFrame = Clock.Frame;
        Controls.KickController.UpdateState();
    }

    /// <summary>Hides the kick list and gives the keyboard back to the field, which the press on the boot took.</summary>
    public void PutKickListAway()
    {
        SetKickController(false);
        Controls.Input.Focus();
    }

    protected override void Init()
    {
        base.Init();
        leftPool = new ObjectPool(ItemTemplate.Object, Controls.Scroll.Content.Object);
        rightPool = new ObjectPool(RightItemTemplate.Object, Controls.Scroll.Content.Object);

        RegisterEvent(GameEventType.ChatMessage, OnChunk);
        RegisterEvent(GameEventType.NewMaster, _ => UpdateState());
        RegisterEvent(GameEventType.Kick, _ => UpdateState());
        RegisterEvent(GameEventType.VotingStart, _ => Close());
        RegisterEvent(GameEventType.VotingEnd, _ => Close());

        Controls.ButtonSend.Clicked += Send;
        Controls.Input.Submitted += _ => Send();
        Controls.Input.Changed += ShowCount;
        Controls.CloseButton.Clicked += Close;
        Controls.KickButton.Clicked += () => SetKickController(true);
        Controls.SettingsButton.Clicked += () => screenManager.Settings.Open();
        ShowCount("");
    }

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        shownFrame = Clock.Frame;
        if (draftRoom != BattleController.RoomInfo?.ID)
            (Controls.Input.Text, draftRoom) = ("", BattleController.RoomInfo?.ID);
    }

    protected override void UnsubscribeEvents()
    {
        base.UnsubscribeEvents();
        SetKickController(false);
    }

    protected override void OnUpdate()
    {
        // A quick click is pressed and released in one frame, and the one that opened the chat must not close it.
        if (!Input.PointerDown || Clock.Frame == shownFrame)
            return;

        // The same holds for the click on the boot that opened the list.
        if (IsKickListShown)
        {
            if (Clock.Frame == kickListFrame || Controls.KickController.ContainsMouse())
                return;

            PutKickListAway();
        }

        if (!Controls.Bg.ContainsMouse())
            Close();
    }

    private void OnChunk(GameEvent chunk)
    {
        if (chunk.Bool)
            this.DelayEndOfFrame(reader.IsOverfull ? DrawLines : DrawUnread);
    }

    private void DrawLines()
    {
        leftPool.DespawnAllActiveObjects();
        rightPool.DespawnAllActiveObjects();
        reader.StartOver();
        DrawUnread();
    }

    private void DrawUnread()
    {
        var unread = reader.TakeUnread();
        foreach (var (text, sender) in unread)
            DrawLine(text, sender);

        if (unread.Count > 0)
            Controls.Scroll.ScrollToBottom();
    }

    private void DrawLine(string text, PlayerData sender) =>
        (sender.ID == BattleController.MyID ? rightPool : leftPool).SpawnRow<ChatItemController>().Set(text, sender);

    private void Send()
    {
        if (Controls.Input.Text.Length == 0)
            return;

        // What holds nothing to read is not sent, nor left to ride unseen in front of the next message.
        if (BattleController.ChatMessageSend(Controls.Input.Text))
            Deed.Chatted.Count();

        Controls.Input.Text = "";
        Controls.Input.Focus();
    }

    private void ShowCount(string text) => Controls.CountLabel.Text = $"{text.Length}/{Controls.Input.CharacterLimit}";

    public sealed class ControlsClass
    {
        [Control("card")] public Image Bg = null!;
        [Control("card/top/header")] public Label Header = null!;
        [Control("card/top/kick")] public Button KickButton = null!;
        [Control("card/top/settings")] public ButtonLabelRich SettingsButton = null!;
        [Control("card/top/close")] public Button CloseButton = null!;
        [Control("card/well/messages")] public ScrollView Scroll = null!;
        [Control("card/bottom/input")] public InputField Input = null!;
        [Control("card/bottom/input/count")] public Label CountLabel = null!;
        [Control("card/bottom/send")] public Button ButtonSend = null!;
        [Control("card/blocker")] public Image Blocker = null!;
        [Control("card/kick list")] public ChatKickController KickController = null!;
    }
}
