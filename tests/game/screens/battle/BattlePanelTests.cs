/*
 * Tests how the map, the cameras, the emergency bell and the mini-games open, close and affect one
 * another and the player's movement. Crews of launched games are steered by clicks and raised
 * events, and the outcome is read from markers, visible controls, the paused state and recorded
 * events. Listen starts the recording and TakeEvents hands over what has come since and empties
 * it, so where these calls stand decides which events a check sees. Several waits are tied to
 * cooldowns and fades, and shortening them changes what is tested.
 */
using Vantorel.Battle;
using Vantorel.Battle.Player;
using Vantorel.Tests.Battle;
using Vantorel.Tests.Battle.Minigames;
using static Vantorel.Events.GameEventType;
using static Vantorel.Tests.Battle.Seamanship;
using static Vantorel.Tests.Screens.BattleScreenReading;

namespace Vantorel.Tests.Screens;

public sealed class BattlePanelTests
{
    private const string Bell = "EmergencyButtonController";
    private const string Monitor = "BattleScreen.SecCamsMonitor";

    [Fact]
    public void Each_mode_of_the_minimap_shows_its_own_markers()
    {
        using var crew = Crew.InBattle(4, impostors: 1);
        var (anna, impostor) = (crew[0], crew[1]);
        anna.Click("BattleScreen.MapButton");
        // The map button shows the player's tasks and own position; the other sailors must not
        // appear here, unlike on the Admin chart below.
        Assert.Equal(["avatar 0", "task m1_task1_1", "task m1_task2_2", "task m1_task6_1"], anna.Markers);
        Assert.True(anna.IsPaused && !anna.Shows("BattleScreen.TasksChat"));
        anna.Click("BattleScreen.MinimapCloseButton");
        Assert.False(anna.IsPaused || anna.Shows("MiniMapController"));

        anna.Use(ActionName.Admin);
        // Well above the room's name, which an icon steps off.
        crew[2].PlaceAt(crew[2].Ask(() => Places.Of(RoomType.m1_room12)) + new Vector2(0, 3));
        crew[3].Quit();
        // Until the departure is known here, the chart could still show avatar 3.
        anna.Until(() => BattleController.PlayerCount == 3);
        crew.Fleet.Wait(1);
        Assert.Equal(["avatar 0", "avatar 1", "avatar 2"], anna.Markers);
        Assert.True(Vector2.Distance(crew[2].Position, anna.PlaceOfMarker("avatar 2")) < 0.5f);
    }

    [Fact]
    public void A_critical_sabotage_waits_for_the_last_one_and_no_panel_lets_the_impostor_walk_out_of_a_vent()
    {
        using var crew = Crew.InFreePlay();
        var anna = crew.Host;
        anna.Click("BattleScreen.ImpostorButton");
        anna.Listen(Sabotage);
        anna.PlaceAt(RoomType.m1_room5);
        anna.Click(UseButton);
        Assert.Equal(Enumerable.Repeat("action", 10), anna.Markers);
        anna.Click("BattleScreen.MinimapCloseButton");
        // Of these three requests the first alone gets through: Electricity falls within the
        // cooldown, and Engines comes after it but while Oxygen is unrepaired. Electricity is
        // accepted right afterwards, so it was not the cooldown that held Engines back.
        anna.Sabotage(SabotageType.Oxygen);
        anna.Sabotage(SabotageType.Electricity);
        crew.Fleet.Wait(BattleController.SabotageCooldown + 1);
        anna.Sabotage(SabotageType.Engines);
        Assert.Equal(["Sabotage True"], anna.TakeEvents());
        anna.Sabotage(SabotageType.Electricity);
        Assert.Equal(["Sabotage False"], anna.TakeEvents());

        anna.PlaceAt(anna.Ask(() => Places.OfVent(0, 0)));
        anna.Click(UseButton);
        crew.Fleet.Wait(1);
        var hideout = anna.Position;
        // Opening and closing a panel must not free the player from the vent: the walking key has
        // to do nothing after the map and again after the settings.
        anna.Click("BattleScreen.MapButton");
        anna.Click("BattleScreen.MinimapCloseButton");
        anna.Key(Key.A, 0.5);
        anna.Click("BattleScreen.MenuButton");
        anna.Click("SettingsScreen.ButtonClose");
        anna.Key(Key.A, 0.5);
        Assert.Equal(hideout, anna.Position);
        anna.Click(UseButton);
        crew.Fleet.Wait(1);
        Assert.Equal(PlayerState.None, anna.StateOf(0));
    }

    [Fact]
    public void The_monitor_outlives_the_tap_that_opened_it_and_says_once_that_it_has_closed()
    {
        using var crew = Crew.InFreePlay();
        var anna = crew.Host;
        anna.Listen(CamerasWatching);
        anna.Use(ActionName.SecCams);
        // This press comes straight after the opening and must not close the monitor; nor may the
        // later press on a camera, which is inside it.
        anna.Click(Outside);
        crew.Fleet.Wait(0.7);
        anna.Click(anna.Where("BattleScreen.SecCams[2]"));
        Assert.True(anna.Shows(Monitor) && anna.IsPaused);
        // Two presses outside must report one closing, as the four events below show.
        anna.Click(Outside);
        anna.Click(Outside);

        // Opened again while it fades, it must not be taken away by the last closing.
        anna.Click(UseButton);
        crew.Fleet.Wait(1);
        anna.Click("BattleScreen.SecCamsCloseButton");
        anna.SeeGone(Monitor);
        Assert.False(anna.IsPaused);
        Assert.Equal(
            ["CamerasWatching True", "CamerasWatching False", "CamerasWatching True", "CamerasWatching False"],
            anna.TakeEvents());
    }

    [Fact]
    public void The_bell_makes_each_caller_wait_and_rings_once_for_the_living_on_a_sound_ship()
    {
        using var crew = Crew.InBattle(3, impostors: 2);
        var (anna, boris, impostor) = (crew[0], crew[1], crew[2]);
        anna.Use(ActionName.Report);
        // A wait of ten seconds, rounded up, reads 4 after 6.5 s; after the panel is reopened it
        // reads 1 at 9.5 s, so the countdown starts afresh.
        crew.Fleet.Wait(6.5);
        Assert.Equal("Wait 4 s", anna.Read($"{Bell}.Text_timer"));
        // Pressed while locked; the check of Voting further down proves that no meeting came of
        // it.
        anna.Click(anna.Where($"{Bell}.Button"));
        anna.Click($"{Bell}.CloseButton");
        anna.Click(ReportButton);
        crew.Fleet.Wait(9.5);
        Assert.Equal("Wait 1 s", anna.Read($"{Bell}.Text_timer"));
        Assert.False(anna.Ask(() => BattleController.Voting is not null));

        impostor.Break(SabotageType.Electricity);
        Assert.False(anna.Shows(Bell));
        anna.Use(TaskType.m1_task_s_power);
        anna.Report(success: true);
        anna.AwaitClosing();

        anna.RingTheBell();
        foreach (var game in crew.All)
            game.VoteFor(null);
        anna.See("BattleScreen", seconds: 30);
        // Asks for a vote past the panel when anna has no calls left; the battle must go on, since
        // boris opens the bell next.
        anna.Do(() => GameEvents.Raise(VoteRequested));
        boris.Use(ActionName.Report);
        crew.Fleet.Wait(11);
        Assert.Equal("Calls left: 0", anna.Read($"{Bell}.Text_timer"));
        Assert.Equal("False", anna.Read($"{Bell}.Button.Interactable"));
        Assert.Equal("Calls left: 1", boris.Read($"{Bell}.Text_timer"));

        // Player 1 is boris, whose death must close the bell that is open in that game.
        impostor.Do(() => GameEvents.Raise(GameEvent.Kill(1)));
        boris.SeeGone(Bell, seconds: 3);
    }

    [Fact]
    public void A_meeting_closes_every_panel_for_good()
    {
        using var crew = Crew.InLobby(4).Deal([3], TaskType.m1_task3_1, TaskType.m1_task9_1);
        // The first step is finished here so that step 1 can be opened below, leaving each of the
        // four games with a different panel.
        crew[0].Use(TaskType.m1_task3_1);
        crew[0].AwaitClosing();
        crew[1].Use(ActionName.Admin);
        crew[2].Use(ActionName.SecCams);
        crew[3].Use(ActionName.Report);
        crew[0].Use(TaskType.m1_task3_1, step: 1);
        crew.Fleet.Wait(0.2);
        // Listening begins after the panels are open, so the list holds closings alone, including
        // those from other players' games. It is sorted below, so their order does not matter.
        crew[3].Listen(DoingTask, CamerasWatching);

        crew[3].CallMeeting();
        foreach (var game in crew.All)
            game.VoteFor(null);

        Assert.Equal(["CamerasWatching False", "DoingTask False"], crew[3].TakeEvents().Order());
        Assert.All(crew.All, game =>
        {
            game.See("BattleScreen.TasksHolder", seconds: 30);
            game.Until(() => !GameController.IsPlayerBlockedByScreen && !BattleController.IsPaused);
            game.See(UseButton);
            Assert.False(game.Ask(() => GameController.Instance.ScreenManager.Battle.IsOverlayShown));
            Assert.False(game.Shows(Bell) || game.Shows("Dressing") || game.Shows("MiniMapController"));
        });
    }

    [Fact]
    public void A_battle_that_ends_over_the_scan_leaves_nothing_for_the_next()
    {
        using var bench = new MiniGameBench();
        var anna = bench.Player;
        anna.Click("BattleScreen.TaskListButton");
        anna.Break(SabotageType.Oxygen);
        anna.Do(() => GameEvents.Raise(GameEvent.LogLocal("Ahoy")));
        bench.Open(TaskType.m1_task3_1, step: 1);
        anna.Do(() => BattleController.GoToMainMenu());
        anna.ReachMainMenu();
        Assert.False(anna.Shows("Dressing"));

        anna.StartFreePlay();
        anna.See("BattleScreen.TaskListButtonClose");
        // A row left over from the oxygen sabotage would make the count too high.
        Assert.Equal(anna.Ask(() => BattleController.TasksPerPlayer), anna.Rows.Length);
        Assert.Equal((0, ""), (anna.MiniGameCopies, anna.Read("BattleScreen.LogText")));
        Assert.False(anna.Shows("BattleScreen.Minigame") || anna.IsPaused);
        anna.Click("BattleScreen.MapButton");
        // One marker per task and one for the player's own position.
        Assert.Equal(anna.Rows.Length + 1, anna.Markers.Length);
    }
}
