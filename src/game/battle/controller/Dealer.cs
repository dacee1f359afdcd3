/*
 * Deals a battle's hands one at a time as the caller walks the sequence. The common task and the
 * impostors are picked once for the whole battle; each player's long and then short tasks are
 * drawn afresh, so two players may share some. A shortage throws in mid-walk, after earlier hands
 * have been handed over.
 */
namespace Vantorel.Battle;

/// <summary>Picks a battle's impostors and draws each player's tasks.</summary>
public sealed class Dealer(IEnumerable<TaskData> tasks, RoomSettings settings)
{
    private const TaskType NeverDrawn = TaskType.m1_task3_2;

    /// <summary>
    /// Repairs are left out, so a hand never holds a task that only a sabotage calls for.
    /// </summary>
    private readonly TaskType[] candidates =
        [.. tasks.Where(task => task.SabotageRepair == SabotageType.None).Select(task => task.Type)];

    /// <summary>One hand for each player, in their order. All share one common task.</summary>
    public IEnumerable<(int PlayerId, BattleUserStartData Hand)> Deal(int[] playerIds, int impostorCount)
    {
        var common = Pick(OfLength(TaskLength.Common), 1);
        // With fewer players than impostorCount, everybody becomes an impostor.
        var impostors = Pick(playerIds, impostorCount);

        foreach (var id in playerIds)
        {
            List<TaskType> dealt = [.. common];
            dealt.AddRange(Draw(TaskLength.Long, settings.LongTasks, dealt));
            // The long tasks are already in dealt here, so the short draw avoids conflicts with
            // them too.
            dealt.AddRange(Draw(TaskLength.Short, settings.ShortTasks, dealt));

            var isImpostor = impostors.Contains(id);
            yield return (id, new BattleUserStartData
            {
                Tasks = [.. dealt],
                IsImpostor = isImpostor,
                Impostors = isImpostor ? impostors : [],
            });
        }
    }

    /// <summary>As many different ones as asked for, or all there are.</summary>
    private static T[] Pick<T>(IEnumerable<T> source, int count)
    {
        List<T> shuffled = [.. source];
        shuffled.Shuffle();
        return [.. shuffled.Take(count)];
    }

    private IEnumerable<TaskType> OfLength(TaskLength length) =>
        candidates.Where(kind => TaskInfo.All[kind].Length == length);

    private TaskType[] Draw(TaskLength length, int count, List<TaskType> dealt)
    {
        var pool = OfLength(length)
            .Where(kind => kind != NeverDrawn && !dealt.Exists(other => TaskInfo.TasksConflict(kind, other)))
            .ToArray();

        // Pick alone would quietly return fewer: a pool of 2 for a count of 3 throws here instead.
        return pool.Length >= count
            ? Pick(pool, count)
            : throw new InvalidOperationException($"Not enough tasks: {length} count: {count} tasks: {pool.Length}");
    }
}
