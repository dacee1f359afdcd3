namespace Vantorel.Battle;

/// <summary>One meeting: a discussion, then a vote. Its times are this device's own.</summary>
public sealed class Voting
{
    private const int Skip = GameEvent.EmptyID;

    public int ReporterId { get; init; }
    public float StartTime { get; init; }

    /// <summary>How long the vote lasts, once the discussion is over.</summary>
    public float Duration { get; init; }

    public float DiscussionDuration { get; init; }

    /// <summary>Whom each voter named, in the order of voting; <see cref="GameEvent.EmptyID"/> is a skip.</summary>
    public OrderedDictionary<int, int> Votes { get; } = [];

    /// <summary>Whether this device, as the host, has counted the votes.</summary>
    public bool IsDecided { get; set; }

    public float VotingStartTime => StartTime + DiscussionDuration;

    public bool IsVoting => Clock.Time > VotingStartTime;

    /// <summary>The seconds left of the discussion or, after it, of the vote.</summary>
    public float TimeLeft => Math.Max(VotingStartTime + (IsVoting ? Duration : 0) - Clock.Time, 0);

    public int TimeLeftSeconds => (int)MathF.Ceiling(TimeLeft);

    public bool IsOver => IsVoting && TimeLeft <= 0;

    public bool MyVoteCast => Votes.ContainsKey(BattleController.MyID);

    public IEnumerable<int> Skipped => Votes.Where(vote => vote.Value == Skip).Select(vote => vote.Key);

    /// <summary>The most voted player, or <see cref="GameEvent.EmptyID"/>. Skips never outweigh a vote.</summary>
    public int VotedOut =>
        Votes.Values.Where(id => id != Skip).CountBy(id => id).OrderByDescending(each => each.Value).ToArray() switch
        {
            [var first, var second, ..] when first.Value == second.Value => GameEvent.EmptyID,
            [var first, ..] => first.Key,
            _ => GameEvent.EmptyID,
        };

    /// <summary>Takes out a player who left: the votes for that player become skips.</summary>
    public void Remove(int playerId)
    {
        foreach (var (voter, _) in Votes.Where(vote => vote.Value == playerId).ToArray())
            Votes[voter] = Skip;
        Votes.Remove(playerId);
    }
}
