/*
 * Drives one row of the meeting's roll. VotingScreen calls Set to tie the row to a player and the
 * running vote, and Set fills in the name, the marks and the voters' icons. OnUpdate then keeps
 * the toggle and the yes and no buttons in step with whether a vote is possible. A confirmed pick
 * leaves through Vote as a VoteCast event; the row does not write to the Voting itself.
 */
using Tamsel;
using Vantorel.Battle;
using Vantorel.Battle.Player;

namespace Vantorel.Screens;

/// <summary>One player's row at a meeting. Picking it offers to confirm a vote for that player.</summary>
public sealed class VotingItemController : ControlsBehavior
{
    public ControlsClass Controls = null!;

    private VotingScreen? screen;
    private PlayerData? playerData;

    /// <summary>
    /// False until Set has run, since both fields start out null.
    /// </summary>
    private bool CanBePicked => screen is { CanVote: true } && playerData is { IsDead: false };

    public override object GetControls() => Controls;

    public void Set(VotingScreen voteScreen, PlayerData player, Voting voting)
    {
        // Rows close up when somebody leaves, and the pick must not pass to the next in line.
        if (player != playerData)
            Controls.Toggle.IsOn = false;

        (screen, playerData) = (voteScreen, player);
        Controls.Name.Text = player.UserData.Name;
        Controls.Avatar.Picture = ResourceManager.CharacterBigIconGet(player.ColorIndex);
        Controls.Cross.Object.Active = Controls.Bg2.Object.Active = player.IsDead;
        Controls.Voted.Object.Active = voting.Votes.ContainsKey(player.ID);
        Controls.Report.Object.Active = voting.ReporterId == player.ID;
        Controls.Votes.Active = voting.MyVoteCast;
        // Set runs again at each redraw for an active row, so without this the same voters would
        // pile up.
        Controls.Votes.DestroyAllChildren();
        // Votes maps voter to target: an entry 3 to 5 puts player 3's icon on player 5's row.
        foreach (var vote in voting.Votes.Where(vote => vote.Value == player.ID))
            VoterIcons.Add(Controls.Votes, vote.Key);

        // Brings the toggle and buttons in line with the new player now instead of at the next
        // update.
        OnUpdate();
    }

    protected override void OnCreate()
    {
        Controls.Yes.Clicked += Vote;
        Controls.No.Clicked += () => Controls.Toggle.IsOn = false;
    }

    protected override void OnUpdate()
    {
        Controls.Toggle.Interactable = CanBePicked;
        if (!CanBePicked)
            Controls.Toggle.IsOn = false;

        Controls.Yes.Object.Active = Controls.No.Object.Active = Controls.Toggle.IsOn;

        // The two buttons stand where the stamp is.
        Controls.Voted.Alpha = Controls.Toggle.IsOn ? 0 : 1;
    }

    protected override void OnDisable() => Controls.Votes.DestroyAllChildren();

    private void Vote()
    {
        // The vote may have closed, or the player died, since the button was last refreshed.
        if (!CanBePicked)
            return;

        Deed.Voted.Count();
        GameEvents.Raise(GameEvent.VoteCast(playerData!.ID));
        Controls.Toggle.IsOn = false;
    }

    public sealed class ControlsClass
    {
        [Control("")] public Toggle Toggle = null!;
        [Control("mourning")] public Image Bg2 = null!;
        [Control("selection")] public Image Selection = null!;
        [Control("portrait/frame/avatar")] public Image Avatar = null!;
        [Control("words/name")] public Label Name = null!;
        [Control("report")] public Image Report = null!;
        [Control("yes")] public Button Yes = null!;
        [Control("no")] public Button No = null!;
        [Control("voted")] public Image Voted = null!;
        [Control("portrait/cross")] public Image Cross = null!;
        [Control("words/votes")] public SceneObject Votes = null!;
    }
}
