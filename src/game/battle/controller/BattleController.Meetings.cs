using Vantorel.Battle.Player;
using static Vantorel.Screens.TutorialPopup;

namespace Vantorel.Battle;

// Meetings. Every device records the votes, so that whoever is host at the end can count them.
public sealed partial class BattleController
{
    private Voting? voting;
    private Routine? voteResult;

    /// <summary>True from the host's verdict until the meeting screen has finished showing it.</summary>
    private bool isShowingVoteResult;

    /// <summary>The meeting in progress, if any.</summary>
    public static Voting? Voting => instance?.voting;

    private void OnVotingStart(GameEvent call)
    {
        // Two calls that cross on the wire are one meeting.
        if (voting is not null || Room.State == RoomState.Ended)
            return;

        GameEvents.Raise(GameEventType.SabotagesClear);
        voting = new Voting
        {
            ReporterId = call.SourceID,
            StartTime = Clock.Time,
            Duration = roomSettings.VoteDurationSeconds,
            DiscussionDuration = roomSettings.DiscussDurationSeconds,
        };
        ScheduleDummyVotes(voting);

        // A quick reader can call the next meeting while the last one's result is still on show here.
        if (!isShowingVoteResult && !isLeaving)
            ShowMeeting();
    }

    private static void ShowMeeting()
    {
        AudioManager.Play(clips => clips.ReportStart);
        Screens.Voting.Open();
        TutorialPopupShow(IsDead ? PopupType.P1_17 : PopupType.P1_8);
        TutorialPopupShow(PopupType.P2_7);
    }

    private void OnVoteCast(GameEvent vote)
    {
        if (voting is null)
            throw new InvalidOperationException("OnVoteCast voting is null");

        if (players.Find(vote.SourceID) is not { IsDead: false })
            return;

        voting.Votes[vote.SourceID] = vote.TargetID;
        CheckVoteEnd();
    }

    /// <summary>On the host: ends the meeting once the living have all voted, or the time is up.</summary>
    private void CheckVoteEnd()
    {
        if (!IsMaster || voting is not { IsDecided: false } meeting)
            return;

        var undecided = players.Data.Where(each => !each.IsDead && !meeting.Votes.ContainsKey(each.ID)).ToArray();
        if (undecided.Length > 0 && !meeting.IsOver)
            return;

        foreach (var player in undecided)
            meeting.Votes[player.ID] = GameEvent.EmptyID;

        meeting.IsDecided = true;
        var target = players.Find(meeting.VotedOut);

        // The last vote has yet to be forwarded, and must reach the others before the verdict.
        this.DelayEndOfFrame(() =>
        {
            if (voting == meeting)
                GameEvents.Raise(GameEvent.VotingEnd(target?.ID ?? GameEvent.EmptyID, target?.IsImpostor ?? false));
        });
    }

    private void OnVotingEnd(GameEvent verdict)
    {
        voting = null;
        isShowingVoteResult = true;
        if (IsAboard)
        {
            // A verdict that catches up with the last one takes its place.
            voteResult?.Stop();
            voteResult = StartRoutine(Screens.Voting.ShowResult(verdict));
        }

        if (verdict.TargetID == MyID)
            Player.Object.Active = false;
        else
            ReturnToMess();

        players.Find(verdict.TargetID)?.State = PlayerState.VotedOut;
    }

    private void OnVoteEnded()
    {
        isShowingVoteResult = false;
        GameEvents.Raise(GameEvent.Pause(false));
        chatMessages.Clear();

        foreach (var player in players.Data.ToArray())
        {
            player.Corpse?.Destroy();
            player.Corpse = null;
            if (player.State == PlayerState.VotedOut)
                Dismiss(player);
        }

        CheckEndConditions(immediate: true);
        if (voting is not null)
            ShowMeeting();
    }

    /// <summary>Drops a meeting that the end of the battle has overtaken.</summary>
    private void AbandonMeeting()
    {
        if (voting is null)
            return;

        voting = null;
        if (!isShowingVoteResult)
        {
            Screens.Chat.Close();
            Screens.Voting.Close();
        }
    }
}
