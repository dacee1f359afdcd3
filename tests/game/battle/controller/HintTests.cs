/*
 * Checks that tutorial hints come at their moment, in their order and not again once seen. The
 * tests move a battle on step by step and call Expect, which waits for a hint, compares its header
 * and confirms it, or ExpectNone, which lets time pass and fails if a hint turns up. Timed hints
 * follow one another at a spacing, so the order and length of these calls are part of what is
 * tested. SeeHint leaves the popup open, for endings that must find one on show.
 */
using Vantorel.Battle;
using static Vantorel.Screens.TutorialPopup;
using static Vantorel.Screens.TutorialPopup.PopupType;

namespace Vantorel.Tests.Battle;

public sealed class HintTests
{
    /// <summary>
    /// In seconds. Tests take 2 off to show that no hint comes early, and add 2 to allow for one
    /// that is due.
    /// </summary>
    private const double HintSpacing = 25;

    [Fact]
    public void A_new_sailor_gets_each_hint_at_its_moment_and_once_until_they_are_reset()
    {
        using var crew = Crew.InFreePlay(hints: true);
        var anna = crew.Host;
        Expect(anna, P1_1);
        ExpectNone(anna, HintSpacing - 2);
        Expect(anna, P1_2);
        ExpectNone(anna, HintSpacing);
        Expect(anna, P1_5);
        ExpectNone(anna, HintSpacing);
        anna.PlaceAt(RoomType.m1_room1);
        Expect(anna, P1_18);

        // Started directly, so that this task is open to her whatever she was dealt.
        anna.Do(() => BattleController.TaskControllers[TaskType.m1_task1_1].StartTask());
        anna.PlaceAt(TaskType.m1_task1_1);
        Expect(anna, P1_3);
        anna.Click(Seamanship.UseButton);
        Expect(anna, P1_4);

        // Another room brings no hint, as P1_18 has already been seen.
        anna.PlaceAt(RoomType.m1_room4);
        ExpectNone(anna, HintSpacing);
        anna.Break(SabotageType.Communications);
        Expect(anna, P1_16);

        // She is a crewmate and cannot kill, so the death is raised as an event.
        anna.Do(() => GameEvents.Raise(GameEvent.Kill(9)));
        anna.PlaceAt(anna.Ask(() => Lookout.Sailor(9).Object.Position));
        Expect(anna, P1_7);
        anna.Click(Seamanship.ReportButton);
        Expect(anna, P1_8);
        // She votes for nobody, which leaves the outcome to the dummies. They put one of their own
        // out here, and P1_9 follows.
        anna.VoteFor(null);
        Expect(anna, P1_9, seconds: 30);

        // The dummies go on blaming the one who is gone, so nobody is thrown out.
        anna.CallMeeting();
        anna.VoteFor(null);
        Expect(anna, P1_10, seconds: 30);

        // Id 0 is Anna herself: from here on she is a ghost, and her next two meetings each bring
        // a hint of their own.
        anna.Do(() => GameEvents.Raise(GameEvent.Kill(0)));
        Expect(anna, P1_6);
        anna.CallMeeting();
        Expect(anna, P1_19);
        anna.See("BattleScreen", seconds: 60);
        anna.CallMeeting();
        Expect(anna, P1_17);
        anna.See("BattleScreen", seconds: 60);
        anna.Break(SabotageType.Oxygen);
        // The sabotage runs out after 45 seconds, so 44 must pass in silence before the closing
        // hint.
        ExpectNone(anna, 44);
        Expect(anna, P1_14);
        anna.Click("BattleRolesScreen.ExitButton");
        anna.ReachMainMenu();

        anna.Click("MainMenuScreen.FreePlayButton");
        // A new battle outlasts the spacing without a hint, because the seen ones are remembered
        // between battles.
        ExpectNone(anna, HintSpacing + 2);
        anna.Click("BattleScreen.MenuButton");
        anna.Click("SettingsScreen.AdditionalToggle");
        anna.Click("SettingsScreen.ResetTutorialButton");
        anna.Click("PopupYesNoScreen.ButtonRight");
        anna.Click("SettingsScreen.ButtonClose");
        // The reset comes in mid-battle, so the next hint is P1_2 and not P1_1, which opened the
        // first battle.
        Expect(anna, P1_2);
    }

    [Fact]
    public void Impostors_and_those_who_find_them_out_get_theirs()
    {
        using var crew = Crew.InLobby(3, hints: true);
        var (anna, boris, clara) = (crew[0], crew[1], crew[2]);
        anna.Do(() =>
        {
            BattleController.RoomInfo!.MaxImpostors = 2;
            // Hints marked as seen are skipped, so the first popup that Anna meets is the one
            // about the vote.
            GameController.Instance.Settings.TutorialsPopupsSeen.AddRange([P1_1, P1_2, P1_3, P1_4, P1_5, P1_8, P1_18]);
        });
        // Clara has to vote too, and with hints off no popup comes up in her game.
        clara.Do(() => GameController.Instance.Settings.DisableTutorial = true);
        crew.Deal([1, 2], Crew.EasyTasks);

        Expect(boris, P2_1);
        foreach (var timed in (PopupType[])[P2_2, P2_6, P2_5])
        {
            ExpectNone(boris, HintSpacing - 2);
            Expect(boris, timed);
        }

        ExpectNone(boris, HintSpacing);
        // The first finished task must leave Boris without a hint; the second brings P2_10.
        anna.Finish(Crew.EasyTasks[0]);
        ExpectNone(boris, 1);
        anna.Finish(Crew.EasyTasks[1]);
        Expect(boris, P2_10);

        boris.PlaceAt(boris.Ask(() => Places.OfVent(0, 0)));
        Expect(boris, P2_3);
        boris.Click(Seamanship.UseButton);
        Expect(boris, P2_4);

        anna.CallMeeting();
        Expect(boris, P2_7);
        // Id 2 is Clara, one of the two impostors. The battle goes on without her, and both Anna
        // and Boris get a hint about it.
        Array.ForEach(crew.All, game => game.VoteFor(2));
        Expect(anna, P1_11, seconds: 30);
        Expect(boris, P2_8);

        anna.CallMeeting();
        // Boris votes against himself, so the last impostor goes out by two votes to none and the
        // battle ends.
        Array.ForEach([anna, boris], game => game.VoteFor(1));
        Expect(anna, P1_13, seconds: 30);
        anna.See("BattleRolesScreen.Ending");
    }

    [Fact]
    public void The_winners_get_a_closing_hint_before_the_result()
    {
        using var crew = Crew.InFreePlay(hints: true);
        var anna = crew.Host;
        Expect(anna, P1_1);
        // One finished task is a quarter of the work in free play, so it takes four to win; the
        // first kind is done twice to make up the number.
        foreach (var index in (int[])[0, 1, 2, 0])
            anna.Finish(Crew.EasyTasks[index]);
        Expect(anna, P1_15);
        anna.Click("BattleRolesScreen.ExitButton");
        anna.ReachMainMenu();

        anna.Click("MainMenuScreen.FreePlayButton");
        anna.Click("BattleScreen.ImpostorButton");
        anna.Do(() => GameEvents.Raise(GameEvent.BattleEnd(crewmatesWon: false)));
        // The result must hold back for as long as the closing hint stays unconfirmed.
        crew.Fleet.Wait(5);
        Assert.False(anna.Shows("BattleRolesScreen"));
        Expect(anna, P2_11);
        anna.See("BattleRolesScreen.Ending");
    }

    /// <summary>
    /// A null hint means that this player goes straight to the result. In the last row the crew
    /// wins without finishing its tasks, and neither player gets a closing hint.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, P1_14, P2_11)]
    [InlineData(true, false, false, P1_14, P2_11)]
    [InlineData(true, true, true, P1_15, null)]
    [InlineData(false, true, false, null, null)]
    public void The_end_puts_away_the_hint_on_show_and_the_result_follows_the_closing_hint(
        bool timed, bool crewWon, bool byTasks, PopupType? crewHint, PopupType? impostorHint)
    {
        using var crew = Crew.InLobby(2, hints: true);
        var (anna, boris) = (crew[0], crew[1]);
        crew.Deal([1], Crew.EasyTasks);
        SeeHint(anna, P1_1);
        SeeHint(boris, P2_1);
        // Either the opening hint is left on show for the end to find, or it is confirmed and the
        // first timed one takes its place.
        if (timed)
        {
            Expect(anna, P1_1);
            Expect(boris, P2_1);
            SeeHint(anna, P1_2, HintSpacing + 2);
            SeeHint(boris, P2_2, HintSpacing + 2);
        }

        if (byTasks)
            Array.ForEach(Crew.EasyTasks, anna.Finish);
        else
            crew.DeclareEnd(crewWon);

        foreach (var (game, hint) in (ReadOnlySpan<(RunningGame, PopupType?)>)[(anna, crewHint), (boris, impostorHint)])
        {
            if (hint is { } closing)
            {
                SeeHint(game, closing);
                Assert.False(game.Shows("BattleRolesScreen"));
                crew.Fleet.Wait(0.5);
                game.Shot($"closing hint {closing}");
                Expect(game, closing);
            }

            game.See("BattleRolesScreen.Ending");
            Assert.False(game.Shows("TutorialPopup"));
            // Boris is the impostor: with crewWon false he gives false != true, a victory, and
            // Anna false != false, a defeat.
            var won = crewWon != (game == boris);
            Assert.Equal(
                game.Ask(() => won ? Locale.BattleRolesScreen_victory : Locale.BattleRolesScreen_defeat),
                game.Read($"BattleRolesScreen.Ending{(game == boris ? "Impostor" : "Crewmate")}Header"));
        }
    }

    /// <summary>Waits until the popup shows this hint.</summary>
    private static void SeeHint(RunningGame game, PopupType hint, double seconds = Driver.Patience) => game.Until(
        () => GameController.Instance.ScreenManager.TutorialPopup is { Object.Active: true } popup
            && popup.Controls.Header.Text == LocaleManager.Instance.GetString($"popup_header_{hint}"),
        seconds);

    /// <summary>The next hint is this one; the player confirms it.</summary>
    private static void Expect(RunningGame game, PopupType hint, double seconds = Driver.Patience)
    {
        game.See("TutorialPopup", seconds);
        var header = game.Ask(() => LocaleManager.Instance.GetString($"popup_header_{hint}"));
        Assert.Equal(header, game.Read("TutorialPopup.Header"));
        game.Click("TutorialPopup.Button");
        // Confirming a hint must add it to the end of the seen list, which also tells it from
        // another with the same header.
        Assert.Equal(hint, game.Ask(() => GameController.Instance.Settings.TutorialsPopupsSeen[^1]));
    }

    private static void ExpectNone(RunningGame game, double seconds)
    {
        // The search doubles as the wait: when no popup comes, the whole span has passed in the
        // game.
        if (game.Driver.TryUntil(() => game.Shows("TutorialPopup"), seconds))
            Assert.Fail($"Out of turn: {game.Read("TutorialPopup.Header")}");
    }
}
