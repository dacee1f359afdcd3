/*
 * Maps a task and a step number to the layout method that builds its mini-game. Steps lists the
 * pairs that have an entry, and For wraps one entry in a Lazy, which runs the method when its
 * Value is first read. No built game is kept here, so a caller that wants the same game again must
 * hold on to the Lazy.
 */
using Vantorel.Battle.UI.Minigames;
using static Vantorel.Battle.TaskType;

namespace Vantorel.Battle;

/// <summary>Which mini-game serves which step of which task.</summary>
internal static class MiniGameTemplates
{
    /// <summary>
    /// With this indexer form a repeated key silently replaces the earlier entry instead of
    /// throwing. Steps may share a method, as the three of m1_task11_2 do, and still get a Lazy
    /// each, because For makes a new one on each call.
    /// </summary>
    private static readonly Dictionary<(TaskType Task, int Step), Func<MiniGameBehaviour>> Layouts = new()
    {
        [(m1_task1_1, 0)] = () => SceneLayout.Build("watch-list"),
        [(m1_task1_2, 0)] = DotsLayout.Build,
        [(m1_task1_3, 0)] = SubmarineLayout.Build,
        [(m1_task1_4, 0)] = StripLayout.Build,
        [(m1_task2_1, 0)] = DialLayout.Build,
        [(m1_task2_2, 0)] = () => SceneLayout.Build("forecast"),
        [(m1_task2_2, 1)] = () => SceneLayout.Build("pinboard"),
        [(m1_task3_1, 0)] = () => SceneLayout.Build("x-ray"),
        [(m1_task3_1, 1)] = ScanLayout.Build,
        [(m1_task3_2, 0)] = TempMiniGameLayout.Build,
        [(m1_task3_3, 0)] = SpongeLayout.Build,
        [(m1_task4_1, 0)] = () => SceneLayout.Build("lettuce"),
        [(m1_task4_1, 1)] = BurgerLayout.Build,
        [(m1_task4_2, 0)] = GlassLayout.Build,
        [(m1_task5_1, 0)] = BarrelsLayout.Build,
        [(m1_task5_2, 0)] = PipesLayout.Build,
        [(m1_task5_3, 0)] = DucksLayout.Build,
        [(m1_task6_1, 0)] = () => SceneLayout.Build("laundry"),
        [(m1_task6_1, 1)] = () => SceneLayout.Build("washing-line"),
        [(m1_task6_2, 0)] = JigsawLayout.Build,
        [(m1_task7_1, 0)] = PumpLayout.Bilge,
        [(m1_task9_1, 0)] = SkeletonLayout.Build,
        [(m1_task11_1, 0)] = ClipsLayout.Build,
        [(m1_task11_2, 0)] = WiresLayout.Build,
        [(m1_task11_2, 1)] = WiresLayout.Build,
        [(m1_task11_2, 2)] = WiresLayout.Build,
        [(m1_task12_1, 0)] = PumpLayout.Oil,
        [(m1_task12_1, 1)] = () => SceneLayout.Build("oiling"),
        [(m1_task12_2, 0)] = GaugesLayout.BuildForBoiler,
        [(m1_task13_1, 0)] = FishLayout.Build,
        [(m1_task_s_comms, 0)] = DialLayout.Build,
        [(m1_task_s_power, 0)] = WiresLayout.Build,
        [(m1_task_s_oxygen, 0)] = GaugesLayout.BuildForAirPlant,
        [(m1_task_s_engines, 0)] = PipesLayout.Build,
    };

    /// <summary>
    /// For looks its entry up at once, so a pair that is not listed here throws
    /// KeyNotFoundException there, before any Value is read.
    /// </summary>
    public static IEnumerable<(TaskType Task, int Step)> Steps => Layouts.Keys;

    /// <summary>The template of a step, counted from 0. Nothing is built until the step is first played.</summary>
    public static Lazy<MiniGameBehaviour> For(TaskType task, int step) => new(Layouts[(task, step)]);
}
