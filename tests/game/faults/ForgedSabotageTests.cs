using Vantorel.Battle;
using Vantorel.Battle.Map;
using Vantorel.Rules;
using Vantorel.Tests.Battle;
using static Vantorel.Events.GameEventType;

namespace Vantorel.Tests.Faults;

/// <summary>Sabotage, doors, clearing and the reset from clients that are not ours, and the honest ways beside them.</summary>
public sealed class ForgedSabotageTests
{
    private const RoomType Mess = RoomType.m1_room4;

    [Fact]
    public void What_no_sabotage_heard_here_explains_changes_nothing_and_the_honest_ways_still_land()
    {
        using var crew = Crew.InBattle(3, impostors: 1);
        var (anna, impostor, clara) = (crew[0], crew[1], crew[2]);
        RunningGame[] hearers = [anna, impostor];

        // A crewmate reopens every task spot, and shuts the mess twice.
        anna.Finish(TaskType.m1_task1_1);
        var open = anna.Ask(() => Seamanship.OpenSteps());
        clara.Transmit(new GameEvent(ResetTasks));
        var shut = clara.Ask(() => GameEvent.DoorsOpenClose(isOpen: false, Mess));
        clara.Transmit(shut);
        clara.Transmit(shut);
        crew.Fleet.Wait(0.5);
        Assert.Equal(open, anna.Ask(() => Seamanship.OpenSteps()));
        Assert.All(hearers, game => Assert.True(game.Ask(() => MessDoors().TrueForAll(door => door.IsOpen))));

        // The lights, flagged critical by the impostor's client, are only the lights.
        impostor.Transmit(ByHand(impostor, SabotageType.Electricity, critical: true));
        crew.Fleet.Wait(0.2);
        Assert.All((RunningGame[])[anna, clara], game => Assert.True(game.Ask(() =>
            BattleController.SabotagedElectricity && !BattleController.IsInCritical)));
        clara.Finish(TaskType.m1_task_s_power);
        crew.Fleet.Wait(BattleController.SabotageCooldown);

        // An honest critical sabotage outlives a crewmate's clearing; after its repair a second waits for the cooldown.
        impostor.Sabotage(SabotageType.Oxygen);
        clara.Transmit(new GameEvent(SabotagesClear));
        crew.Fleet.Wait(0.5);
        Assert.All(crew.All, game => Assert.True(game.Ask(() => BattleController.IsInCritical), game.Name));
        anna.Shot("BattleScreen-a-crewmates-clearing-was-not-taken");
        anna.Finish(TaskType.m1_task_s_oxygen);
        crew.Fleet.Wait(1.5);
        impostor.Transmit(ByHand(impostor, SabotageType.Oxygen, critical: true));
        crew.Fleet.Wait(0.5);
        Assert.All(crew.All, game => Assert.False(game.Ask(() => BattleController.SabotagedReporting), game.Name));

        // The impostor's doors shut and open again on every device.
        impostor.Sabotage(SabotageType.Doors);
        var room = impostor.Ask(() => BattleController.instance!.Map.Sabotages
            .Single(point => point.Data.Type == SabotageType.Doors && point.Data.IsOnCooldown).Data.Room);
        Assert.All(crew.All, game => Assert.True(game.Ask(() => DoorsOf(room).TrueForAll(door => !door.IsOpen))));
        crew.Fleet.Wait(BattleController.SabotageDurationDoors + 0.5);
        Assert.All(crew.All, game => Assert.True(game.Ask(() => DoorsOf(room).TrueForAll(door => door.IsOpen))));

        // Air left unrepaired wins the battle for the impostors everywhere.
        impostor.Until(() => !BattleController.instance!.Map.Sabotages.Any(point => point.Data.IsOnCooldown), 60);
        impostor.Sabotage(SabotageType.Oxygen);
        crew.Fleet.Wait(BattleController.SabotageDuration + 1);
        crew.AssertWon(crewWon: false);
    }

    [Theory]
    [InlineData(SabotageType.Electricity, SabotageType.Communications)]
    [InlineData(SabotageType.Oxygen, SabotageType.Engines)]
    public void Two_impostors_who_sabotage_in_the_same_instant_leave_every_device_with_both(
        SabotageType first, SabotageType second)
    {
        using var crew = Crew.InBattle(5, 1, 2);
        var (one, other) = (crew[1], crew[2]);
        one.Do(() => GameEvents.Raise(ByHand(first)));
        other.Do(() => GameEvents.Raise(ByHand(second)));
        crew.Fleet.Wait(0.5);

        foreach (var game in crew.All)
        {
            Assert.Equal([.. new[] { first, second }.Order()], game.Ask(() => InForce()));
            Assert.Equal(first is SabotageType.Oxygen, game.Ask(() => BattleController.IsInCritical));
        }
    }

    /// <summary>A sabotage as the first button of its kind on the map would raise it. To be made inside a game.</summary>
    private static GameEvent ByHand(SabotageType kind, bool? critical = null)
    {
        var point = BattleController.instance!.Map.Sabotages.First(each => each.Data.Type == kind).Data;
        return GameEvent.Sabotage(point.Id!, kind, critical ?? point.IsCritical);
    }

    /// <summary>The sabotages that the game keeps in force. To be asked inside a game.</summary>
    private static SabotageType[] InForce() =>
    [
        .. Enum.GetValues<SabotageType>().Where(kind => kind switch
        {
            SabotageType.Electricity => BattleController.SabotagedElectricity,
            SabotageType.Communications => BattleController.SabotagedComms,
            SabotageType.Oxygen => BattleController.TaskControllers[TaskType.m1_task_s_oxygen].Data.CountdownEndTime > 0,
            SabotageType.Engines => BattleController.TaskControllers[TaskType.m1_task_s_engines].Data.CountdownEndTime > 0,
            _ => false,
        }),
    ];

    private static GameEvent ByHand(RunningGame game, SabotageType kind, bool critical) =>
        game.Ask(() => ByHand(kind, critical));

    private static List<DoorController> DoorsOf(RoomType room) =>
        Scenes.FindAll<RoomController>().Single(area => area.Room == room).Object.FindBelow<DoorController>();

    private static List<DoorController> MessDoors() => DoorsOf(Mess);
}
