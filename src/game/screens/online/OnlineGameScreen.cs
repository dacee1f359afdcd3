/*
 * Handles the player's name and the ways into a room. Typing sets a time at which the name is due,
 * and either OnUpdate or leaving the field then calls SendName, which tidies the name and starts
 * ChangeName. The pending time and the isUpdating flag together keep a name from being sent twice.
 * Two of the ways open other screens, while JoinByCode looks up a private room and joins it.
 */
using Tamsel;
using Tamsel.UI;
using Vantorel.Rules;

namespace Vantorel.Screens;

/// <summary>The player's name and the three ways into a room: making one, the public list and a code.</summary>
public sealed class OnlineGameScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    /// <summary>
    /// Seconds without typing before the name is sent.
    /// </summary>
    private const float TypingPause = 1;
    private const float JoinLockSeconds = 1;
    private const int ShortestCode = 5;
    /// <summary>
    /// Marks that no name is waiting. The clock is past it too, so OnUpdate still calls SendName,
    /// and HasNameToSend is what turns that call away.
    /// </summary>
    private const float Never = -1;

    private float nextPlayerNameUpdate = Never;
    private string newPlayerName = "";
    /// <summary>
    /// True while a name is on its way to the server, which holds back a second request.
    /// </summary>
    private bool isUpdating;

    private bool HasNameToSend => nextPlayerNameUpdate > 0 && !isUpdating;

    public override object GetControls() => Controls;

    public override void UpdateState()
    {
        // In this order: filling the field counts as typing. It shows the name as others see it, which stays
        // stored as it is until the player types another.
        Controls.NameInput.Text = ShownText.Name(gameController.User.Name);
        nextPlayerNameUpdate = Never;
    }

    public override void UpdateLocalization()
    {
        base.UpdateLocalization();
        Controls.Header.Text = Locale.online_game;
        Controls.NameHeader.Text = Locale.your_name;
        Controls.NameInput.Placeholder?.Text = Locale.enter_name;
        Controls.CreateLabel.Text = Locale.host;
        Controls.CreateButton.Label.Text = Locale.create_game;
        Controls.FindLabel.Text = Locale.public_rooms;
        Controls.FindButton.Label.Text = Locale.find_room;
        Controls.PrivateLabel.Text = Locale.private_room;
        Controls.PrivateInput.Placeholder?.Text = Locale.enter_code;
    }

    protected override void Init()
    {
        base.Init();
        Controls.HelpButton.Interactable = false;
        Controls.RegionButton.Interactable = false;

        Controls.FindButton.Clicked += () => GoOn("ev_findroom", screenManager.FindGame);
        Controls.CreateButton.Clicked += () => GoOn("ev_createroom", screenManager.CreateGame);
        Controls.JoinButton.Clicked += () => StartRoutine(JoinByCode());
        Controls.PrivateInput.ValidateCharacter = char.ToUpperInvariant;
        Controls.PrivateInput.Submitted += _ => Controls.JoinButton.Click();
        // Typing moves the time on: with changes at 10.0 and 10.4 the name is due after 11.4, not
        // 11.0.
        Controls.NameInput.Changed += text => (newPlayerName, nextPlayerNameUpdate) = (text, Clock.Time + TypingPause);

        // Whoever types a name and clicks on at once must not lose it.
        Controls.NameInput.EndedEdit += _ => SendName();
    }

    protected override void OnUpdate()
    {
        if (Clock.Time > nextPlayerNameUpdate)
            SendName();
    }

    private static void GoOn(string eventName, BaseScreen next)
    {
        GameController.SendEvent(eventName);
        next.Open();
    }

    private void SendName()
    {
        // Both the pause and the end of editing lead here, and the later of the two finds nothing
        // left to send. While the game is not live the due time stays set, so OnUpdate tries
        // again.
        if (!HasNameToSend || !gameController.IsLive)
            return;

        // Writing to the field counts as typing and sets a new due time, which ChangeName clears
        // when it starts.
        Controls.NameInput.Text = newPlayerName = GameController.UserNameValidate(newPlayerName);
        // Runs on the game controller and not on this screen, which the player may be leaving at
        // this moment.
        gameController.StartRoutine(ChangeName());
    }

    private IEnumerator ChangeName()
    {
        (nextPlayerNameUpdate, isUpdating) = (Never, true);
        // Stays null unless the server's answer brings an error.
        string? refusal = null;
        yield return gameController.ChangeNick(newPlayerName, error => refusal = error);

        if (refusal is not null)
            screenManager.Popup.ShowError(Markup.Escape(refusal));

        // Puts the stored name back in the field, which after a refusal is the old one. It comes
        // before the flag is cleared, so the text written here is not sent as a new name.
        UpdateState();
        isUpdating = false;
    }

    private IEnumerator JoinByCode()
    {
        var code = Controls.PrivateInput.Text.Trim();
        // Too short to be a code, so the server is not asked and the button stays open.
        if (code.Length < ShortestCode)
            yield break;

        // Locks the button for a second from the click, however soon the answer comes, so quick
        // clicks do not start several lookups.
        Controls.JoinButton.Interactable = false;
        gameController.Delay(JoinLockSeconds, () => Controls.JoinButton.Interactable = true);

        IRoomInfo? room = null;
        // The callback fills in the room, and no join follows if it stays null.
        yield return gameController.ServerClient.RoomGet(code, found => room = found);
        if (room is not null)
            gameController.RoomJoin(room, callJoin: true);
    }

    public sealed class ControlsClass
    {
        [Control("title")] public Label Header = null!;
        [Control("name/header")] public Label NameHeader = null!;
        [Control("name/input")] public InputField NameInput = null!;
        [Control("ways/create/label")] public Label CreateLabel = null!;
        [Control("ways/create/button")] public ButtonLabelRich CreateButton = null!;
        [Control("ways/find/label")] public Label FindLabel = null!;
        [Control("ways/find/button")] public ButtonLabelRich FindButton = null!;
        [Control("ways/private/label")] public Label PrivateLabel = null!;
        [Control("ways/private/code/input")] public InputField PrivateInput = null!;
        [Control("help")] public Button HelpButton = null!;
        [Control("region")] public Button RegionButton = null!;
        [Control("ways/private/code/join")] public ButtonLabelRich JoinButton = null!;
    }
}
