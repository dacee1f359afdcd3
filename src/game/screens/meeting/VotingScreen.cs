/*
 * Runs the meeting on the local player's side. Open takes the battle's current Voting and keeps
 * it, so the rows can still be drawn once the battle has moved on. Events about votes, kills and
 * departures redraw the screen through UpdateState, while OnUpdate watches for the start of voting
 * and the passing seconds. Votes leave as VoteCast events, from Skip here or from a row.
 * ShowResult, in the other part of the class, takes over the continue button and the timer at the
 * end.
 */
using Tamsel;
using Tamsel.UI;
using Vantorel.Battle;

namespace Vantorel.Screens;

/// <summary>The meeting: a row for each player, the clock, and the local player's vote.</summary>
public sealed partial class VotingScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    /// <summary>The meeting on show, which stays on show for a moment after it has ended.</summary>
    private Voting? meeting;

    /// <summary>
    /// Whether the screen has been redrawn for the voting phase; OnUpdate compares it with the
    /// meeting to catch the start once.
    /// </summary>
    private bool isVoting;
    /// <summary>
    /// The number now in the timer label, kept so that the text is rebuilt when the second changes
    /// and not at every update.
    /// </summary>
    private int shownSeconds;

    /// <summary>Whether the local player can vote at this moment.</summary>
    public bool CanVote => IsRunning && meeting is { IsVoting: true, MyVoteCast: false } && !BattleController.IsDead;

    /// <summary>
    /// Turns false when the battle drops or replaces its Voting, although the meeting stays set
    /// here.
    /// </summary>
    private bool IsRunning => meeting is not null && meeting == BattleController.Voting;

    public override object GetControls() => Controls;

    /// <summary>Opens for the meeting that has just been called.</summary>
    public override void Open()
    {
        meeting = BattleController.Voting;
        // Left true from the last meeting, this would make OnUpdate miss the start of voting in
        // the new one.
        isVoting = false;
        // ShowResult turns the continue button on and the timer off, so both must be put back for
        // the next meeting.
        Controls.ContinueButton.Object.Active = false;
        Controls.TimerLabel.Object.Active = true;
        base.Open();
    }

    public override void UpdateState()
    {
        if (meeting is null)
            return;

        // Sorting by ID gives the rows a steady order, whatever order the battle keeps its players
        // in.
        var players = BattleController.Players.Data.OrderBy(player => player.ID).ToArray();
        // With seven players, rows 0 to 6 are filled and rows 7 to 9 are hidden.
        foreach (var (index, row) in Controls.Items.Index())
        {
            row.Object.Active = index < players.Length;
            if (row.Object.Active)
                row.Set(this, players[index], meeting);
        }

        // Who skipped stays hidden until the local player's own vote is cast, as do the voters in
        // the rows.
        Controls.VotesSkipped.Active = Controls.SkippedLabel.Object.Active = meeting.MyVoteCast;
        Controls.VotesSkipped.DestroyAllChildren();
        foreach (var voterId in meeting.Skipped)
            SkippedVotesAdd(voterId);

        Controls.GhostLabel.Object.Active = BattleController.IsDead;
        Controls.SkipButton.Object.Active = CanVote;
    }

    public override void UpdateLocalization()
    {
        base.UpdateLocalization();
        Controls.Header.Text = Locale.voting_who_is_an_impostor;
        Controls.SkipButton.Label.Text = Locale.skip_vote;
        Controls.ContinueButton.Label.Text = Locale.btn_continue;
        Controls.SettingsButton.Label.Text = Locale.settings;
        Controls.SkippedLabel.Text = Locale.VotingScreen_skipped;
        Controls.GhostLabel.Text = Locale.VotingScreen_you_cannot_vote_since_youre_a_ghost;
        // The countdown text depends on the language too, and would otherwise stay in the old one
        // until the next second.
        ShowTimeLeft();
    }

    protected override void Init()
    {
        base.Init();
        RegisterEvent(GameEventType.VoteCast, _ => UpdateState());
        RegisterEvent(GameEventType.Kick, _ => UpdateState());
        RegisterEvent(GameEventType.PlayerDisconnected, _ => UpdateState());

        // A kill can cross the call on the wire.
        RegisterEvent(GameEventType.Kill, _ => UpdateState());

        Controls.SettingsButton.Clicked += () => screenManager.Settings.Open();
        Controls.ChatButton.Clicked += () => screenManager.Chat.Open(closePrevious: false);
        // ShowResult clears this flag before it waits on it, so an earlier click does not cut the
        // last look short.
        Controls.ContinueButton.Clicked += () => continueClicked = true;
        Controls.SkipButton.Clicked += Skip;
    }

    protected override void OnUpdate()
    {
        // Stands before the return below so that the button also goes away when the meeting is
        // over.
        Controls.SkipButton.Object.Active = CanVote;
        if (meeting is null || !IsRunning)
            return;

        // The change of phase needs a full redraw, because it alters who can be picked, and a new
        // label even if the number of seconds happens to be the same.
        if (meeting.IsVoting && !isVoting)
        {
            isVoting = true;
            UpdateState();
            ShowTimeLeft();
        }
        else if (meeting.TimeLeftSeconds != shownSeconds)
        {
            ShowTimeLeft();
        }
    }

    private void SkippedVotesAdd(int voterId) => VoterIcons.Add(Controls.VotesSkipped, voterId);

    private void Skip()
    {
        // A vote for EmptyID is a skip. CanVote is asked again because it may have changed since
        // the button was shown.
        if (CanVote)
            GameEvents.Raise(GameEvent.VoteCast(GameEvent.EmptyID));
    }

    // The host's clock alone ends the vote; ours only drives the countdown label.
    private void ShowTimeLeft()
    {
        if (meeting is null)
            return;

        // TimeLeftSeconds counts down to the start of voting first, and to its end once IsVoting
        // is true.
        var pattern = meeting.IsVoting ? Locale.voting_ends_in_0s : Locale.VotingScreen_voting_starts_in_0s;
        shownSeconds = meeting.TimeLeftSeconds;
        Controls.TimerLabel.Text = string.Format(pattern, shownSeconds);
    }

    public sealed class ControlsClass
    {
        [Control("header/label")] public Label Header = null!;
        [Control("settings")] public ButtonLabelRich SettingsButton = null!;
        [Control("table/skip")] public ButtonLabelRich SkipButton = null!;
        [Control("table/continue")] public ButtonLabelRich ContinueButton = null!;
        [Control("table/timer")] public Label TimerLabel = null!;
        [ControlArray("roll/rows")] public VotingItemController[] Items = null!;
        [Control("table/skipped/label")] public Label SkippedLabel = null!;
        [Control("table/skipped/votes")] public SceneObject VotesSkipped = null!;
        [Control("chat")] public Button ChatButton = null!;
        [Control("table/ghost")] public Label GhostLabel = null!;
    }
}
