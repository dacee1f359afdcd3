/*
 * Casts votes written as one character a seat, letters for players and a dash for a skip, and
 * checks whom the tally throws out and what a leaver does to it.
 */
using Vantorel.Battle;

namespace Vantorel.Tests.Battle;

public sealed class VotingTests
{
    [Theory]
    [InlineData("A A B - -", 'A')]
    [InlineData("- - - B - -", 'B')] // skips never outweigh a vote
    [InlineData("C A A B B", '-')] // a tie at the top throws nobody out
    [InlineData("C C C A B", 'C')] // a tie below it does not matter
    [InlineData("- - -", '-')]
    public void The_tally_picks_the_most_voted(string votes, char thrownOut) =>
        Assert.Equal(IdOf(thrownOut), Meeting(votes).VotedOut);

    [Fact]
    public void Whoever_leaves_takes_their_vote_along_and_turns_those_against_them_into_skips()
    {
        var meeting = Meeting("C A A B");

        meeting.Remove(IdOf('A'));

        // Seat 0 (A) voted C, and that vote goes with A. Seats 1 and 2 voted A and become skips,
        // so the vote of seat 3 for B decides.
        Assert.Equal([1, 2], meeting.Skipped);
        Assert.Equal(IdOf('B'), meeting.VotedOut);
    }

    private static int IdOf(char player) => player == '-' ? GameEvent.EmptyID : player - 'A';

    private static Voting Meeting(string votes)
    {
        var meeting = new Voting();
        foreach (var (voter, vote) in votes.Split(' ').Index())
            meeting.Votes[voter] = IdOf(vote[0]);
        return meeting;
    }
}
