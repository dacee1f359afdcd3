/*
 * Runs whole meetings between several games in battle: discussion, voting, the verdict and the
 * return to the deck. A test has one game ring the bell or call a meeting, casts votes from the
 * others, and checks what each player may see at that moment. Sailors are named by their number in
 * the crew, which is also the target of a vote. Both helpers at the end compare the verdict and
 * then make sure that no game is left paused, blocked or under another screen.
 */
using Vantorel.Battle;
using Vantorel.Tests.Battle;

namespace Vantorel.Tests.Screens;

public sealed class MeetingTests
{
    private const string NobodyGoes = "Nobody went overboard (impostors left: 1).";

    [Fact]
    public void A_tie_throws_nobody_out_and_skips_never_outweigh_a_vote()
    {
        // The impostors argument gives the number of a sailor and not a count: the verdicts speak
        // of one impostor left, also in the tests that pass 0.
        using var crew = Crew.InBattle(4, impostors: 3);
        var (anna, boris, clara, dmitri) = (crew[0], crew[1], crew[2], crew[3]);
        // Three seconds of discussion keep the voting closed long enough to try a click. It must
        // offer no vote, while the report button is there already.
        crew.SetRules(discussion: 3);
        anna.RingTheBell();
        Assert.StartsWith("Voting opens in", boris.Read("VotingScreen.TimerLabel"));
        boris.Click(boris.Where("VotingScreen.Items[2]"));
        Assert.False(boris.Shows("VotingScreen.Items[2].Yes") || boris.Shows("VotingScreen.SkipButton"));
        Assert.True(boris.Shows("VotingScreen.Items[0].Report"));

        // Who voted for whom is a secret until one has voted oneself.
        anna.VoteFor(1);
        clara.VoteFor(null);
        boris.See("VotingScreen.Items[2].Voted");
        Assert.False(boris.Shows("VotingScreen.Items[1].Votes") || boris.Shows("VotingScreen.VotesSkipped"));
        boris.VoteFor(0);
        boris.See("VotingScreen.Items[1].Votes.Children[0]");
        boris.See("VotingScreen.VotesSkipped.Children[0]");
        // This is the last of four votes and closes the meeting: Boris has one, Anna has one, and
        // two are skips.
        dmitri.VoteFor(null);
        AssertVerdict(NobodyGoes, crew.All);

        // The clock makes skips of the silent, and takes the buttons from a player who is still undecided.
        crew.SetRules(voting: 5);
        boris.RingTheBell();
        Assert.False(anna.Shows("VotingScreen.Items[0].Voted"));
        // The only vote of this round. With three silent players counted as skips it stands one
        // against three, and Clara still goes.
        dmitri.VoteFor(2);
        // Opens the choice without confirming it, so Anna has not voted when time runs out.
        anna.Click("VotingScreen.Items[3].Toggle");
        anna.See("VotingScreen.ContinueButton");
        crew.Fleet.Wait(0.1);
        Assert.False(anna.Shows("VotingScreen.Items[3].Yes") || anna.Shows("VotingScreen.SkipButton"));
        clara.Click("VotingScreen.ContinueButton");
        clara.See("ScreenManager.OverboardAnimation");
        Assert.Equal("Splash! The crew has thrown you overboard.", clara.Read("BlackScreen.Label"));
        AssertVerdict("Clara went overboard. That was an honest sailor. (impostors left: 1)", anna, boris, dmitri);
        Assert.Null(anna.StateOf(2));
        clara.ReachMainMenu();
    }

    [Fact]
    public void Two_reports_make_one_meeting_in_which_the_dead_have_no_say()
    {
        using var crew = Crew.InBattle(3, impostors: 0);
        var (anna, boris, clara) = (crew[0], crew[1], crew[2]);
        anna.Kill(boris);

        // No frame passes between the two reports, so they cross on the wire.
        anna.CallMeeting();
        clara.CallMeeting();
        boris.See("VotingScreen.GhostLabel");
        // Waits for the voting to open, so that the missing buttons below are due to death and not
        // to the discussion.
        boris.Until(() => BattleController.Voting!.IsVoting);
        boris.Click(boris.Where("VotingScreen.Items[0]"));
        anna.Click(anna.Where("VotingScreen.Items[1]"));
        Assert.False(boris.Shows("VotingScreen.Items[0].Yes") || boris.Shows("VotingScreen.SkipButton"));
        Assert.False(anna.Shows("VotingScreen.Items[1].Yes"));
        boris.Shot("VotingScreen-ghost");

        // Sends a dead player's vote past the buttons. If it counted, it would be the only vote
        // against anyone and Anna would go overboard.
        boris.Do(() => GameEvents.Raise(GameEvent.VoteCast(0)));
        clara.VoteFor(null);
        Assert.False(anna.Shows("VotingScreen.Items[1].Voted"));
        anna.VoteFor(null);
        AssertVerdict(NobodyGoes, crew.All);
    }

    [Fact]
    public void A_meeting_outlasts_its_host_its_target_and_the_settings()
    {
        using var crew = Crew.InBattle(5, impostors: 4);
        var (anna, boris, clara, dmitri, edda) = (crew[0], crew[1], crew[2], crew[3], crew[4]);
        anna.RingTheBell();
        boris.VoteFor(0);
        clara.VoteFor(3);
        // Clara goes through the verdict with the chat and the settings on top of the meeting.
        clara.Click("VotingScreen.ChatButton");
        clara.Click("ChatScreen.SettingsButton");

        // When the rows close up, Edda's pick must not pass to the next in line.
        edda.Click("VotingScreen.Items[2].Toggle");
        anna.Quit();
        // With Anna gone the rows move up by one: row 2 was Clara and is now Dmitri. Votes still
        // go by number, so the 3 below means Dmitri.
        edda.SeeGone("VotingScreen.Items[4]");
        Assert.False(edda.Shows("VotingScreen.Items[2].Yes"));
        edda.VoteFor(3);
        dmitri.VoteFor(null);
        boris.See("VotingScreen.ContinueButton");
        // The target leaves when the result is already out; the verdict must still know his name.
        dmitri.Quit();

        const string verdict = "Dmitri went overboard. That was an honest sailor. (impostors left: 1)";
        Assert.Equal(verdict, clara.Read("BlackScreen.Label"));
        AssertVerdict(verdict, boris, edda);
        clara.Click("SettingsScreen.ButtonClose");
        AssertBackOnDeck(clara);
    }

    [Fact]
    public void A_result_copes_with_a_stranger_and_with_the_end_of_its_battle()
    {
        using var crew = Crew.InBattle(3, impostors: 0);
        var (anna, boris, clara) = (crew[0], crew[1], crew[2]);
        anna.RingTheBell();
        // No sailor has the number 9, so the verdict has to do without a name.
        anna.Do(() => GameEvents.Raise(GameEvent.VotingEnd(targetId: 9, wasImpostor: false)));
        AssertVerdict("Somebody went overboard. That was an honest sailor. (impostors left: 1)", crew.All);

        boris.RingTheBell();
        anna.VoteFor(null);
        clara.VoteFor(0);
        // Two votes against one skip send Anna overboard, and as she is the only impostor this
        // also ends the battle.
        boris.VoteFor(0);

        // Boris walks out on the result; Clara hurries through it and ends the battle before Anna has hit the water.
        clara.Click("VotingScreen.ContinueButton");
        boris.Click("VotingScreen.SettingsButton");
        boris.Do(BattleController.GoToMainMenu);
        clara.See("BattleRolesScreen");
        Assert.Equal("Splash! The crew has thrown you overboard.", anna.Read("BlackScreen.Label"));
        foreach (var game in new[] { anna, boris })
        {
            game.See("MainMenuScreen");
            // Long enough for a leftover of the meeting to open a screen over the main menu, if
            // one were still running.
            crew.Fleet.Wait(5);
            Assert.False(game.Shows("BlackScreen") || game.Shows("VotingScreen") || game.Shows("BattleRolesScreen"));
        }
    }

    private static void AssertVerdict(string text, params RunningGame[] games)
    {
        // The text is read in each game before any is waited for, since waiting lets the verdict
        // pass from the others' screens.
        foreach (var game in games)
            Assert.Equal(text, game.Read("BlackScreen.Label"));

        foreach (var game in games)
            AssertBackOnDeck(game);
    }

    private static void AssertBackOnDeck(RunningGame game)
    {
        game.See("BattleScreen");
        game.Until(() => !GameController.IsPlayerBlockedByScreen && !BattleController.IsPaused);
        // Seeing the battle screen is not enough: nothing else may be left on top of it.
        Assert.Equal("BattleScreen", game.Ask(() => GameController.Instance.ScreenManager.TopScreen!.GetType().Name));
    }
}
