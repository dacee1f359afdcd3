/*
 * Plays sabotages through several games at once and checks what each player sees and may press.
 * The impostor is placed outside the sick bay and sabotages from there, while the others walk,
 * report or repair. State is read with Ask inside the game concerned, because effects have to
 * arrive in the other games too. Waiting is part of the tests: a further sabotage works only once
 * the doors or the cooldown have run out.
 */
using Vantorel.Battle;
using Vantorel.Battle.Map;
using static Vantorel.Tests.Battle.Seamanship;

namespace Vantorel.Tests.Battle;

public sealed class SabotageTests
{
    /// <summary>
    /// The two places lie on either side of the sick bay's door. Walking down from Y 12, a sailor
    /// still above 10 was stopped, and one below 9 has passed.
    /// </summary>
    private static readonly Vector2 InsideTheSickBay = new(4.25f, 12);
    private static readonly Vector2 OutsideTheSickBay = new(4.25f, 7.5f);

    private static SabotageController[] Points => BattleController.instance!.Map.Sabotages;

    [Fact]
    public void Shut_doors_stop_and_hide_for_ten_seconds_and_hold_the_other_sabotage_back()
    {
        using var crew = Crew.InBattle(2, impostors: 0);
        var (impostor, sailor) = (crew[0], crew[1]);
        impostor.PlaceAt(OutsideTheSickBay);
        sailor.PlaceAt(InsideTheSickBay);
        Assert.True(sailor.ShowsNameOf(0));

        impostor.Sabotage(SabotageType.Doors);
        // Ordered while the doors are shut, and once more at the end by the same call, so that
        // only the time passed makes the difference.
        impostor.Sabotage(SabotageType.Electricity);
        Assert.False(sailor.Ask(() => BattleController.SabotagedReporting));
        sailor.Key(Key.S, 1.5);
        Assert.True(sailor.Position.Y > 10);
        Assert.False(sailor.ShowsNameOf(0));
        sailor.Shot("DoorController");

        // With the 1.5 seconds of walking against the door, this makes up the ten seconds.
        crew.Fleet.Wait(8.5);
        sailor.Key(Key.S, 1.5);
        Assert.True(sailor.Position.Y < 9 && sailor.ShowsNameOf(0));
        impostor.Sabotage(SabotageType.Electricity);
        Assert.True(sailor.Ask(() => BattleController.SabotagedElectricity));
    }

    [Fact]
    public void Each_sabotage_takes_effect_and_its_repair_by_one_closes_the_spot_for_all()
    {
        using var crew = Crew.InBattle(3, impostors: 0);
        var (impostor, mender, bystander) = (crew[0], crew[1], crew[2]);
        (SabotageType, TaskType)[] faults =
        [
            (SabotageType.Electricity, TaskType.m1_task_s_power),
            (SabotageType.Communications, TaskType.m1_task_s_comms),
            (SabotageType.Oxygen, TaskType.m1_task_s_oxygen),
            (SabotageType.Engines, TaskType.m1_task_s_engines),
        ];

        impostor.PlaceAt(OutsideTheSickBay);
        foreach (var (kind, repair) in faults)
        {
            // The mender starts where reporting is possible, which shows that it is the sabotage
            // that takes the button away. The bystander waits at the repair spot without using it,
            // to see it open and close through the deeds of others.
            mender.PlaceAt(ActionName.Report);
            bystander.PlaceAt(repair);
            Assert.True(mender.CanPress(ReportButton));
            impostor.Sabotage(kind);
            AssertInForce(kind);
            Assert.False(mender.CanPress(ReportButton));
            Assert.True(bystander.CanPress(UseButton));
            mender.Shot($"SabotageController-{kind}");

            mender.PlaceAt(repair);
            mender.PlayTaskStep();
            AssertInForce(SabotageType.None);
            Assert.False(mender.CanPress(UseButton) || bystander.CanPress(UseButton));
            // Without this wait the next sabotage in the list would still be cooling down.
            crew.Fleet.Wait(BattleController.SabotageCooldown);
        }

        void AssertInForce(SabotageType kind)
        {
            Assert.All(crew.All, game =>
            {
                // The impostor keeps a sight of 12 whatever happens; a sailor has 9, and 3 while
                // the electricity is out.
                var sight = game == impostor ? 12 : kind == SabotageType.Electricity ? 3 : 9;
                Assert.Equal(sight, game.Ask(() => BattleController.Player.PlayerControl.VisibilityRadius));
                Assert.Equal(kind != SabotageType.Communications, game.Ask(() =>
                    Scenes.FindAll<SecCamMonitor>().TrueForAll(monitor => monitor.Animator.State == "on")));
                Assert.Equal(kind is SabotageType.Oxygen or SabotageType.Engines,
                    game.Ask(() => BattleController.IsInCritical));
                // The arrow to the repair shows in the impostor's game as well.
                Assert.Equal(kind == SabotageType.None ? 0 : 1, game.ArrowCount);
            });
        }
    }

    [Fact]
    public void A_repair_of_two_completions_takes_two_sailors()
    {
        const TaskType repair = TaskType.m1_task_s_oxygen;
        using var crew = Crew.InBattle(3, impostors: 0);
        // Each game holds its own task data, so the number is changed in all of them.
        foreach (var game in crew.All)
            game.Do(() => BattleController.TaskControllers[repair].Data.RepeatsToComplete = 2);

        crew[0].PlaceAt(OutsideTheSickBay);
        crew[0].Sabotage(SabotageType.Oxygen);
        crew[1].PlaceAt(repair);
        crew[1].PlayTaskStep();
        // Leaving and coming back must not let the same sailor give the second completion.
        crew[1].PlaceAt(ActionName.Report);
        crew[1].PlaceAt(repair);
        Assert.False(crew[1].CanPress(UseButton));
        Assert.All(crew.All, game => Assert.True(game.Ask(() => BattleController.IsInCritical)));

        crew[2].PlaceAt(repair);
        crew[2].PlayTaskStep();
        Assert.All(crew.All, game => Assert.False(game.Ask(() => BattleController.IsInCritical)));
        Assert.All(crew.All, game => Assert.Equal(0, game.ArrowCount));
    }

    [Fact]
    public void Cooldowns_spread_from_one_point_to_the_others()
    {
        using var crew = Crew.InFreePlay();
        var anna = crew.Host;
        anna.Click("BattleScreen.ImpostorButton");
        anna.PlaceAt(OutsideTheSickBay);
        anna.Sabotage(SabotageType.Communications);
        crew.Fleet.Wait(10);
        anna.Sabotage(SabotageType.Doors);

        var kinds = anna.Ask(() => Array.ConvertAll(Points, point => point.Data.Type));
        var secondsLeft = anna.Ask(() => Array.ConvertAll(Points, point => point.Data.CooldownTimeLeft));
        foreach (var (index, kind) in kinds.Index())
        {
            // Starting the doors sets the other kinds back to a full cooldown: communications,
            // used 10 seconds earlier, would otherwise show about 10 less than the rest. Of the
            // doors points only the first, which was used, cools down; the others stay at 0.
            var isLeftAlone = kind == SabotageType.Doors && index != Array.IndexOf(kinds, SabotageType.Doors);
            // Max turns a cooldown that has run below zero into 0, and the tolerance of 1 accepts
            // 28 to 30 seconds.
            Assert.Equal(isLeftAlone ? 0 : 29, MathF.Max(0, secondsLeft[index]), 1f);
        }
    }
}
