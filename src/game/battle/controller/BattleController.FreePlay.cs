/*
 * Enrols the map's dummies in the player roster, then gives each living one a delayed call per
 * meeting, in which it chats and votes through game events that carry its id.
 */
using Vantorel.Battle.Player;

namespace Vantorel.Battle;

// The dummies that stand in for the other players in free play.
public sealed partial class BattleController
{
    private const int FirstDummyId = 2;
    private const float SecondsBetweenDummyVotes = 1;

    private void InitDummyCharacters()
    {
        foreach (var (index, dummy) in Map.DummyCharacters.Index())
        {
            // Set first, since the user info below is built from this id; indexes 0, 1, 2 give ids
            // 2, 3, 4.
            dummy.ID = FirstDummyId + index;
            Enrol(dummy, new BattleUserData(new DummyUserInfo(dummy.ID))).IsDummy = true;
            GameEvents.Raise(GameEvent.CharacterCreated(dummy));
        }
    }

    private void ScheduleDummyVotes(Voting meeting)
    {
        // Only living dummies are numbered, so the first of them votes just as the discussion time
        // ends, the next a second later.
        foreach (var (index, dummy) in players.Data.Where(player => player is { IsDummy: true, IsDead: false }).Index())
            this.Delay(meeting.DiscussionDuration + index * SecondsBetweenDummyVotes, () => VoteAs(dummy, meeting));
    }

    /// <summary>The first dummy skips, and all the others blame it.</summary>
    private void VoteAs(PlayerData dummy, Voting meeting)
    {
        // The meeting or the dummy may be gone when the delay ends.
        if (voting != meeting || !players.PlayerDataExists(dummy.ID))
            return;

        GameEvents.Raise(GameEvent.ChatMessage($"Some text from {dummy.ID}", endOfMessage: true, dummy.ID));
        GameEvents.Raise(GameEvent.VoteCast(dummy.ID == FirstDummyId ? GameEvent.EmptyID : FirstDummyId, dummy.ID));
    }
}
