/*
 * Checks that the task list, the minimap and the progress bar agree with the state of the battle,
 * for the player who acts and for the others. Players do steps, cause sabotage or call meetings,
 * and the tests then read rows, markers and bar from each game. The constants hold the rows as
 * they stand before any step is done, in the order of the map.
 */
using Vantorel.Battle;
using Vantorel.Tests.Battle;
using static Vantorel.Battle.TaskType;

namespace Vantorel.Tests.Screens;

public sealed class TaskListTests
{
    private const string Signing = "Bridge: Sign the watch list";
    /// <summary>
    /// A task of two steps ends in its count, after two spaces. The row names the step to do next,
    /// so its room and text change after the first step.
    /// </summary>
    private const string Forecast = "Radio room: Take the forecast  (0/2)";
    private const string Laundry = "Cabins: Gather the laundry  (0/2)";

    [Fact]
    public void A_row_and_its_marker_follow_the_steps_and_the_bar_counts_for_the_whole_crew()
    {
        // However they were dealt, the rows come in the map's order.
        using var crew = Crew.InLobby(3).Deal([2], m1_task6_1, m1_task1_1, m1_task2_2);
        var (anna, boris) = (crew[0], crew[1]);
        Assert.Equal([Signing, Forecast, Laundry], anna.Rows);
        Assert.Equal("Mess", anna.Read("BattleScreen.RoomNameLabel"));
        Assert.False(anna.Shows("BattleScreen.ImpostorButton") || anna.Shows("BattleScreen.ResetTasksButton"));

        anna.Use(m1_task2_2);
        anna.AwaitClosing();
        Assert.Equal("Radio room", anna.Read("BattleScreen.RoomNameLabel"));
        Assert.Equal([Signing, "Bridge: Pin up the forecast  (1/2)", Laundry], anna.Rows);
        // The first of two steps does not move the bar; it counts finished tasks.
        Assert.Equal(0, anna.Progress);
        anna.Click("BattleScreen.MapButton");
        // With the first step done, the marker must point to the place of the second, which is the
        // task's first child.
        var pinboard = anna.Ask(() => BattleController.TaskControllers[m1_task2_2].Children[0].Object.Position);
        Assert.True(Vector2.Distance(pinboard, anna.PlaceOfMarker("task m1_task2_2")) < 0.1f);
        anna.Click("BattleScreen.MinimapCloseButton");

        anna.Use(m1_task2_2, step: 1);
        anna.AwaitClosing();
        // A finished task keeps the text of its last step and turns green, but loses its marker on
        // the map below.
        Assert.Equal("Bridge: Pin up the forecast  (2/2)", anna.Rows[1]);
        Assert.Equal([false, true, false], anna.GreenRows);
        Assert.Equal([Signing, Forecast, Laundry], boris.Rows);
        Assert.DoesNotContain(true, boris.GreenRows);
        // One task of six is done: two crew members with three tasks each, the impostor's not
        // counted.
        Assert.All(crew.All, game => Assert.Equal(1 / 6f, game.Progress, 0.001f));
        anna.Click("BattleScreen.MapButton");
        Assert.Equal(["avatar 0", "task m1_task1_1", "task m1_task6_1"], anna.Markers);
        anna.Click("BattleScreen.MinimapCloseButton");

        anna.Click("BattleScreen.TaskListButton");
        crew.Fleet.Wait(0.4);
        // A place left of zero is off the screen, so the list has slid out while its button stays
        // in view.
        Assert.True(anna.Where("BattleScreen.TasksHolder").X < 0 && anna.Shows("BattleScreen.TaskListButtonOpen"));
        anna.Click("BattleScreen.TaskListButton");
        crew.Fleet.Wait(0.4);
        Assert.True(anna.Where("BattleScreen.TasksHolder").X > 0 && anna.Shows("BattleScreen.TaskListButtonClose"));
    }

    [Fact]
    public void What_happens_while_the_screen_is_covered_is_there_when_it_comes_back()
    {
        using var crew = Crew.InBattle(3, impostors: 2);
        var (anna, boris, impostor) = (crew[0], crew[1], crew[2]);
        anna.PlaceAt(RoomType.m1_room6);
        anna.Click("BattleScreen.MenuButton");
        boris.Use(m1_task1_1);
        boris.AwaitClosing();
        impostor.Break(SabotageType.Oxygen);
        // Lets the oxygen countdown run while the settings cover the battle, so the row must show
        // the time really left when it returns.
        crew.Fleet.Wait(5);
        anna.Click("SettingsScreen.ButtonClose");
        crew.Fleet.Wait(0.4);

        Assert.Equal(1 / 6f, anna.Progress, 0.001f);
        // The repair comes fourth, after her own three tasks.
        Assert.Matches("^Air plant: Restore the air (39|40)$", anna.Rows[3]);
        anna.See("BattleScreen.ReadOverlay");
        anna.Shot("BattleScreen-alarm");
        anna.SeeGone("BattleScreen.ReadOverlay", seconds: 1);
        crew.Fleet.Wait(5);
        // From 39 or 40, five seconds and the short time that the overlay took to go leave 32 to
        // 34.
        Assert.Matches("3[2-4]$", anna.Rows[3]);

        // A meeting ends the sabotage and brings everybody to the mess.
        boris.CallMeeting();
        foreach (var game in crew.All)
            game.VoteFor(null);
        anna.See("BattleScreen", seconds: 30);
        Assert.Equal([Signing, Forecast, Laundry], anna.Rows);
        Assert.Equal("Mess", anna.Read("BattleScreen.RoomNameLabel"));
        Assert.False(anna.Shows("BattleScreen.ReadOverlay"));
    }

    [Fact]
    public void A_dead_radio_hides_the_crews_other_rows_and_everybodys_icons()
    {
        const string repair = "Radio room: Restore the signal";
        using var crew = Crew.InBattle(2, impostors: 1);
        var (anna, impostor) = (crew[0], crew[1]);
        anna.Click("BattleScreen.MapButton");
        impostor.Break(SabotageType.Communications);
        // Breaking the radio again must add neither a second marker nor a second row. The map is
        // open meanwhile, so it has to change without being reopened.
        impostor.Break(SabotageType.Communications);
        Assert.Equal(["task m1_task_s_comms"], anna.Markers);
        anna.Click("BattleScreen.MinimapCloseButton");
        Assert.Equal([repair], anna.Rows);
        // The impostor keeps the ordinary rows and sees the repair below them.
        Assert.Equal([Signing, Forecast, Laundry, repair], impostor.Rows);

        impostor.Use(ActionName.Admin);
        Assert.Empty(impostor.Markers);
        anna.PlaceAt(m1_task_s_comms);
        anna.PlayTaskStep();
        Assert.Equal([Signing, Forecast, Laundry], anna.Rows);
        // The impostor's map has stayed open since before the repair, so the icons must come back
        // to it by themselves.
        Assert.Equal(["avatar 0", "avatar 1"], impostor.Markers);
    }

    [Fact]
    public void The_log_line_and_the_badge_come_and_go()
    {
        using var crew = Crew.InFreePlay(dev: true);
        var anna = crew.Host;
        anna.See("BattleScreen.ResetTasksButton");
        anna.Do(() => GameEvents.Raise(GameEvent.LogLocal("<b>Ahoy</b>")));
        anna.Do(() => GameEvents.Raise(GameEventType.AchievementNew));
        crew.Fleet.Wait(0.5);
        anna.Shot("AchievementsBadge");
        anna.Do(() => GameEvents.Raise(GameEventType.AchievementNew));
        crew.Fleet.Wait(0.9);
        // This is 1.4 seconds after the first event and 0.9 after the second. The badge is gone,
        // so the second event, raised while it was up, did not start it afresh.
        Assert.False(anna.Shows("AchievementsBadge.Body"));
        // The line is kept with its tags and ends in a line break; by the end of the test it must
        // have gone.
        Assert.Equal("<b>Ahoy</b>\n", anna.Read("BattleScreen.LogText"));

        // A badge that is covered in mid-slide must not stay busy for good.
        anna.Do(() => GameEvents.Raise(GameEventType.AchievementNew));
        anna.Click("BattleScreen.MenuButton");
        anna.Click("SettingsScreen.ButtonClose");
        crew.Fleet.Wait(9);
        anna.Do(() => GameEvents.Raise(GameEventType.AchievementNew));
        Assert.True(anna.Shows("AchievementsBadge.Body"));
        Assert.Equal("", anna.Read("BattleScreen.LogText"));
    }
}
