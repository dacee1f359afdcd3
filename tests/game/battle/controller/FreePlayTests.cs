using Vantorel.Battle;
using Vantorel.Battle.Player;
using Vantorel.Battle.UI;
using static Vantorel.Tests.Battle.Seamanship;

namespace Vantorel.Tests.Battle;

public sealed class FreePlayTests
{
    [Fact]
    public void The_dummies_vote_out_the_first_of_them_and_a_change_of_role_loses_nothing()
    {
        using var crew = Crew.InFreePlay();
        var anna = crew.Host;
        Assert.Equal(9, anna.Ask(() => BattleController.PlayerCount));

        // Without --dev these letters are only letters.
        Array.ForEach([Key.T, Key.Y, Key.U], key => anna.Key(key));
        Assert.False(anna.Ask(() => BattleController.IsDead || BattleController.Voting != null));

        anna.RingTheBell();
        anna.VoteFor(3);
        anna.Until(() => BattleController.Voting is null);
        Assert.Equal(8, anna.Ask(() => BattleController.ChatMessages.Count));
        Assert.Contains("Dummy 2", anna.Read("BlackScreen.Label"));
        anna.See("BattleScreen");
        Assert.Null(anna.StateOf(2));

        // With one task done and no crew but dummies, a kill must not count as the crew's victory.
        anna.Finish(TaskType.m1_task1_1);
        anna.Click("BattleScreen.ImpostorButton");
        anna.PlaceAt(anna.Ask(() => Lookout.Sailor(3).Object.Position));
        anna.Click(Seamanship.KillButton);
        crew.Fleet.Wait(4);
        Assert.Equal(PlayerState.Dead, anna.StateOf(3));
        Assert.Equal(RoomState.Started, anna.Ask(() => BattleController.RoomInfo!.State));
        Assert.Equal(0, anna.Ask(() => BattleController.TasksProgress));

        anna.Click("BattleScreen.ImpostorButton");
        Assert.Equal(0.25f, anna.Ask(() => BattleController.TasksProgress));
        Assert.False(anna.Shows(Seamanship.KillButton));
    }

    [Fact]
    public void A_change_of_role_offers_only_what_the_new_role_may_do_where_the_sailor_stands()
    {
        using var crew = Crew.InFreePlay();
        var anna = crew.Host;
        const string roleButton = "BattleScreen.ImpostorButton";

        anna.Click(roleButton);
        anna.PlaceAt(anna.Ask(() => Places.OfVent(0, 0)));
        Assert.True(anna.Ask(OffersVent));

        anna.Click(roleButton);
        anna.Shot("PlayerHUD-crew-on-vent");
        Assert.False(anna.CanPress(UseButton) || anna.Ask(OffersVent));

        // The dimmed button can still be pressed, and must do nothing.
        anna.Click(anna.Where(UseButton));
        crew.Fleet.Wait(1);
        Assert.Equal(PlayerState.None, anna.StateOf(0));
        anna.Click(roleButton);
        Assert.True(anna.Ask(OffersVent));

        // Nor is a sailor in hiding made a crewmate, who could not climb out.
        anna.Click(UseButton);
        crew.Fleet.Wait(1);
        anna.Click(anna.Where(roleButton));
        anna.Shot("BattleScreen-role-while-hiding");
        Assert.True(anna.Ask(() => BattleController.IsImpostor));
        anna.Click(UseButton);
        crew.Fleet.Wait(1.2);
        Assert.Equal(PlayerState.None, anna.StateOf(0));
        anna.Click(roleButton);

        // Free play deals its tasks at random.
        var (task, step) = anna.Ask(() => OpenSteps()[0]);
        anna.PlaceAt(task, step);
        anna.Click(roleButton);
        Assert.False(anna.Ask(() => Places.SpotOf(task, step).IsActive));
        anna.Click(roleButton);
        Assert.True(anna.Ask(() => Places.SpotOf(task, step).IsActive) && anna.CanPress(UseButton));
        anna.PlayTaskStep();

        static bool OffersVent() =>
            ((ActionButton)ControlPath.Find(UseButton)!).SpriteOn == Picture.Load("hud/vent");
    }

    [Fact]
    public void The_developer_keys_kill_call_a_meeting_and_win_and_free_play_pays_nothing()
    {
        using var crew = Crew.InFreePlay(dev: true);
        var anna = crew.Host;
        var tokens = anna.Ask(() => GameController.Instance.User.Tokens);

        anna.Key(Key.T);
        crew.Fleet.Wait(3);
        Assert.Equal(PlayerState.Dead, anna.StateOf(0));
        anna.Key(Key.U);
        anna.See("VotingScreen.GhostLabel");

        // In a text field they are letters again.
        anna.Click("VotingScreen.ChatButton");
        anna.See("ChatScreen");
        anna.Key(Key.Y);
        Assert.Equal(RoomState.Started, anna.Ask(() => BattleController.RoomInfo!.State));
        anna.Click("ChatScreen.CloseButton");

        anna.Key(Key.Y);
        anna.Click("BattleRolesScreen.ExitButton");
        anna.ReachMainMenu();

        Assert.Equal(tokens, anna.Ask(() => GameController.Instance.User.Tokens));
        Assert.Equal(0, anna.Ask(() => GameController.Instance.User.Achievements.Count));
    }

    [Fact]
    public void A_new_players_first_free_play_never_shows_the_lobby_of_a_room_that_is_not_there()
    {
        using var fleet = new Fleet();
        var anna = fleet.Launch("anna");
        anna.Click("MainMenuScreen.FreePlayButton");
        anna.Click("ChangeNameScreen.SubmitButton");

        // The first deal can take a long frame to build the ship's screens, and whatever was drawn before it stays
        // on show for as long as that frame lasts. The curtain of the loading screen hides all that lies under it.
        var seen = new List<string>();
        for (var frame = 0; !anna.Shows("TutorialPopup"); frame++, fleet.Step())
        {
            Assert.True(frame < 15 * 60, "The first hint of free play never came.");
            seen.AddRange(anna.Ask(() => GameController.Instance.ScreenManager.Loading.Object.Active
                ? []
                : new[] { "PreBattleScreen.RoomCodeLabel", "PreBattleScreen.PlayerText" }
                    .Select(ControlPath.Find)
                    .OfType<Label>()
                    .Select(label => label.Text)
                    .ToArray()));
        }

        Assert.Empty(seen);
        anna.See("BattleScreen");
    }
}
