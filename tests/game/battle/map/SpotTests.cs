/*
 * Checks the spots that players use on the map: task steps, the meeting bell and the security
 * cameras. Two of the tests run a crew of several games and compare what one player does with what
 * another one's game shows. The test of grouped steps instead builds its own controllers inside a
 * single free-play game and follows them through the events they raise.
 */
using Vantorel.Battle;
using static Vantorel.Tests.Battle.Seamanship;

namespace Vantorel.Tests.Battle;

public sealed class SpotTests
{
    private const TaskType Forecast = TaskType.m1_task2_2;

    [Fact]
    public void Steps_open_in_turn_for_the_crew_alone_by_button_or_by_a_tap_on_the_prop()
    {
        using var crew = Crew.InBattle(2, impostors: 0);
        var (impostor, sailor) = (crew[0], crew[1]);
        impostor.PlaceAt(Forecast);
        Assert.Equal("Sabotage", impostor.Read(UseButton + ".Text"));

        // The second step of the forecast is tried before its first is done, so it must still be
        // closed.
        foreach (var (task, step) in new[] { (Forecast, 1), (TaskType.m1_task2_1, 0) })
        {
            sailor.PlaceAt(task, step);
            Assert.False(sailor.CanPress(UseButton));
        }

        sailor.PlaceAt(Forecast);
        crew.Fleet.Wait(0.5);
        sailor.Shot("TaskController");
        sailor.Click(PropOnScreen($"tasks/{Forecast}"));
        sailor.See("BattleScreen.Minigame");
        // Seen from the impostor's game: the animation of sailor 1 has to reach the others while
        // the step runs.
        impostor.Until(() => Lookout.Sailor(1).Visual.Animator.Button);
        // Nothing is pressed in this minigame; the step finishes by itself, and the one arrow left
        // stands for the second step.
        sailor.SeeGone("BattleScreen.Minigame");
        crew.Fleet.Wait(1);
        Assert.False(sailor.CanPress(UseButton));
        Assert.Equal(1, sailor.ArrowCount);
        sailor.Shot("ArrowController");

        sailor.WalkTo(Forecast, 1);
        sailor.PlayTaskStep();
        Assert.Equal(0, sailor.ArrowCount);
        Assert.True(sailor.Ask(() => BattleController.TaskControllers[Forecast].IsTaskCompleted));
        // The impostor's game does not count the task of another player as completed.
        Assert.False(impostor.Ask(() => BattleController.TaskControllers[Forecast].IsTaskCompleted));

        // A tap on the bell is held back by whatever holds the report button back.
        sailor.PlaceAt(ActionName.Report);
        crew.Fleet.Wait(0.5);
        // Zero comes first: once the screen has opened with one meeting left, it could no longer
        // show that a tap was refused.
        foreach (var meetingsLeft in new[] { 0, 1 })
        {
            sailor.Do(() => BattleController.PlayerData.ReportsLeft = meetingsLeft);
            sailor.Click(PropOnScreen("actions/Report"));
            crew.Fleet.Wait(0.1);
            Assert.Equal(meetingsLeft > 0, sailor.Shows("EmergencyButtonController"));
        }

        Vector2 PropOnScreen(string spot) =>
            sailor.OnScreen(sailor.Ask(() => BattleController.instance!.Map.Object.Child($"{spot}/tap").Position));
    }

    [Fact]
    public void A_step_without_a_game_groups_its_children_and_either_of_them_ends_the_task()
    {
        using var crew = Crew.InFreePlay();
        // The whole scene is played inside the host's game, where the controllers and the static
        // event live, and comes back as one string to compare.
        var story = crew.Host.Ask(() =>
        {
            // The root has no minigame and so acts as the group; the two children are what can be
            // played.
            var (root, first, second) = (Step(hasGame: false), Step(hasGame: true), Step(hasGame: true));
            Scenes.Add(root.Object.Adopt(first.Object, second.Object));
            root.Init();

            List<string> told = [];
            // Listening starts before StartTask, or the two starts would be missed, and ends
            // before the story is told, as the event is static and would keep the handler.
            GameEvents.OnEvent += Tell;
            root.StartTask();
            // Only the second child is reported done. That has to complete the root and disable
            // the first child, which nobody played.
            GameEvents.Raise(GameEvent.TaskStepDone(second.Data));
            GameEvents.OnEvent -= Tell;
            var isOver = root.IsTaskCompleted && first.Data.Disabled;
            return $"{string.Join(", ", told)} in {second.Data.Room}; over: {isOver}";

            void Tell(GameEvent heard)
            {
                if (heard.Type is GameEventType.TaskStepStart or GameEventType.TaskDone)
                    told.Add($"{heard.Type} {heard.TaskData!.Id}");
            }
        });

        Assert.Equal(
            "TaskStepStart task_m1_task3_2_0_0, TaskStepStart task_m1_task3_2_-1_0, TaskDone task_m1_task3_2_0_1 " +
            "in m1_room4; over: True",
            story);

        static TaskController Step(bool hasGame) => new SceneObject("step").Add(new TaskController
        {
            Data = new() { Type = TaskType.m1_task3_2, MinigameTemplate = hasGame ? new() : null },
            HighlightInner = new SceneObject("highlight").Inactive(),
        });
    }

    [Fact]
    public void The_cameras_record_while_anybody_who_is_still_aboard_watches()
    {
        using var crew = Crew.InBattle(3, impostors: 0);
        var (passerBy, first, second) = (crew[0], crew[1], crew[2]);
        // The passer-by never watches and stays to the end, so the cameras can be read from this
        // game after the others have left.
        passerBy.PlaceAt(new Vector2(0, 7.75f));
        Assert.False(IsRecorded());

        foreach (var watcher in new[] { first, second })
        {
            watcher.PlaceAt(ActionName.SecCams);
            watcher.Click(UseButton);
        }

        crew.Fleet.Wait(1);
        first.Shot("SecCamController");
        first.Click("BattleScreen.SecCamsCloseButton");
        crew.Fleet.Wait(1);
        Assert.True(IsRecorded());

        // The second watcher quits without closing the screen, so leaving the game must itself end
        // the watching.
        second.Quit();
        crew.Fleet.Until(() => !IsRecorded());

        // True only when all cameras record, so a single one that has stopped makes it false.
        bool IsRecorded() => passerBy.Ask(() =>
            Array.TrueForAll(BattleController.instance!.Map.SecCams, camera => camera.Animator.State == "recording"));
    }
}
