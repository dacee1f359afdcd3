/*
 * Sends an impostor through the vents in running games, and checks both what its own device offers
 * and what the other one shows. The tests take vents from MapPlan, put a player there with
 * PlaceAt, enter and leave with UseButton and travel with an arrow. A wait has to follow a press
 * before the new state is checked, since moves take time and the other device has to hear of them.
 */
using Vantorel.Battle;
using Vantorel.Battle.Map;
using Vantorel.Battle.Player;
using static Vantorel.Tests.Battle.Seamanship;

namespace Vantorel.Tests.Battle;

public sealed class VentTests
{
    [Fact]
    public void A_journey_is_seen_from_another_device_and_a_meeting_ends_it_at_any_stage()
    {
        using var crew = Crew.InBattle(2, impostors: 0);
        var (impostor, sailor) = (crew[0], crew[1]);
        var vents = MapPlan.Load().VentGroups[0];
        var (entrance, exit) = (vents[0], vents[1]);
        // The sailor stands right on the vent, so it is not distance that keeps the button from
        // being pressed.
        sailor.PlaceAt(entrance);
        Assert.False(sailor.CanPress(UseButton));

        impostor.PlaceAt(entrance + new Vector2(0.5f, 0));
        impostor.Click(UseButton);
        // The second press comes while the impostor is still on the way in, and must not bring it
        // out again.
        impostor.Click(UseButton);
        crew.Fleet.Wait(1);
        Assert.Equal(PlayerState.InVent, sailor.StateOf(0));
        Assert.False(sailor.DrawsSailor(0) || sailor.ShowsNameOf(0) || impostor.CanPress(KillButton));
        Assert.Equal(2, impostor.ArrowCount);
        impostor.Shot("VentController");

        sailor.PlaceAt(exit);
        impostor.Click("ArrowController[0]");
        crew.Fleet.Wait(0.3);
        Assert.Equal(2, impostor.ArrowCount);
        impostor.Click(UseButton);
        crew.Fleet.Wait(1.2);
        Assert.Equal(0, impostor.ArrowCount);
        Assert.Equal(0, Vector2.Distance(exit, sailor.PositionOf(impostor)), 0.01f);
        Assert.False(sailor.Ask(() => Scenes.FindAll<VentController>().Exists(vent => vent.Highlight.Active)));
        AssertOnDeck();

        impostor.PlaceAt(exit);
        impostor.Click(UseButton);
        // This meeting finds the impostor fully hidden. It stays InVent while the meeting lasts,
        // and is back on deck only after the vote.
        sailor.RingTheBell();
        Assert.Equal(PlayerState.InVent, sailor.StateOf(0));
        Array.ForEach(crew.All, game => game.VoteFor(null));
        AssertBackFromTheMeeting();

        // Only a verdict that comes at once can catch a sailor on the way in, or on the way out.
        foreach (var isHiddenFirst in new[] { false, true })
        {
            impostor.PlaceAt(exit);
            if (isHiddenFirst)
            {
                impostor.Click(UseButton);
                crew.Fleet.Wait(1);
            }

            // In the first round this press starts the way in. In the second the impostor has been
            // hidden for a second, so the press starts the way out. The meeting comes 0.1 seconds
            // later, in the middle of either move.
            impostor.Click(UseButton);
            crew.Fleet.Wait(0.1);
            sailor.CallMeeting();
            impostor.See("VotingScreen");
            // The event is raised in the impostor's game alone, yet both games have to come back
            // from the meeting.
            impostor.Do(() => GameEvents.Raise(GameEvent.VotingEnd(GameEvent.EmptyID, wasImpostor: false)));
            AssertBackFromTheMeeting();
        }

        void AssertBackFromTheMeeting()
        {
            Array.ForEach(crew.All, game => game.See("FP_Joystick", seconds: 30));
            Assert.Equal(0, impostor.ArrowCount);
            AssertOnDeck();
        }

        // Walking proves that the impostor has its controls back, and the wait lets the sailor's
        // device catch up before both positions are compared exactly. The walk leads away from the
        // vent, so each later stage begins with PlaceAt.
        void AssertOnDeck()
        {
            var before = impostor.Position;
            impostor.Key(Key.W, 0.2);
            crew.Fleet.Wait(0.3);
            Assert.NotEqual(before, impostor.Position);
            Assert.Equal(impostor.Position, sailor.PositionOf(impostor));
            Assert.All(crew.All, game => Assert.True(game.DrawsSailor(0) && game.ShowsNameOf(0)));
        }
    }

    [Fact]
    public void A_repair_ended_by_a_sailor_leaves_the_hidden_impostor_its_ways_through_the_vents()
    {
        using var crew = Crew.InBattle(2, impostors: 0);
        var (impostor, mender) = (crew[0], crew[1]);
        var vents = MapPlan.Load().VentGroups[0];
        impostor.PlaceAt(new Vector2(4.25f, 7.5f));
        impostor.Sabotage(SabotageType.Electricity);
        impostor.PlaceAt(vents[0] + new Vector2(0.5f, 0));
        impostor.Click(UseButton);
        crew.Fleet.Wait(1);
        // One arrow more than the same vent shows with the electricity on. The repair has to take
        // away that one and leave the other two working.
        Assert.Equal(3, impostor.ArrowCount);

        mender.PlaceAt(TaskType.m1_task_s_power);
        mender.PlayTaskStep();
        crew.Fleet.Wait(0.2);
        Assert.False(impostor.Ask(() => BattleController.SabotagedElectricity));
        Assert.Equal(2, impostor.ArrowCount);
        impostor.Shot("VentController-repaired");

        impostor.Click("ArrowController[0]");
        crew.Fleet.Wait(0.3);
        impostor.Click(UseButton);
        crew.Fleet.Wait(1.2);
        Assert.Equal(0, Vector2.Distance(vents[1], mender.PositionOf(impostor)), 0.01f);
    }

    [Fact]
    public void Nothing_covers_a_vent_arrow_or_the_joystick_even_beside_the_longest_task_list()
    {
        using var crew = Crew.InLobby(2).Deal([0], Enum.GetValues<TaskType>()[..9]);
        var impostor = crew.Host;
        impostor.Break(SabotageType.Electricity);
        foreach (var vent in MapPlan.Load().VentGroups.SelectMany(group => group))
        {
            impostor.PlaceAt(vent);
            AssertPressable("FP_Joystick");
            impostor.Click(UseButton);
            crew.Fleet.Wait(1);
            foreach (var arrow in new[] { 1, 2 })
                AssertPressable($"ArrowController[{arrow}]");

            // Leaves the vent again, so that the next round starts on deck, where the joystick is
            // checked.
            impostor.Click(UseButton);
            crew.Fleet.Wait(1);
        }

        // Compares the control with whatever a press at its middle would hit. A cover gives
        // another path and a miss gives null, so both fail.
        void AssertPressable(string path)
        {
            var middle = impostor.Where(path);
            Assert.Equal(
                impostor.Ask(() => ((Component)ControlPath.Find(path)!).Object.Path),
                impostor.Ask(() => Raycast.PressTarget(middle)?.Path));
        }
    }
}
