/*
 * Deals hands straight from a Dealer for each mix of one to three long and one to five short
 * tasks, and checks them. The test runs DealManyTimes inside the host's game, where the ship's
 * task controllers are to be had, and ends with a setting that the ship's tasks cannot fill, which
 * must throw.
 */
using Vantorel.Battle;

namespace Vantorel.Tests.Battle;

public sealed class DealingTests
{
    private const int MostLongTasks = 3;
    private const int MostShortTasks = 5;

    [Fact]
    public void Every_task_count_that_a_room_allows_can_be_dealt_from_the_ship()
    {
        using var crew = Crew.InFreePlay();
        for (var longs = 1; longs <= MostLongTasks; longs++)
        {
            for (var shorts = 1; shorts <= MostShortTasks; shorts++)
            {
                var settings = new RoomSettings { LongTasks = longs, ShortTasks = shorts };
                crew.Host.Do(() => DealManyTimes(settings));
            }
        }

        var greedy = new RoomSettings { LongTasks = 9 };
        var failure = Assert.ThrowsAny<Exception>(() => crew.Host.Do(() => DealManyTimes(greedy)));
        Assert.Contains("Not enough tasks: Long count: 9 tasks: 5", failure.ToString());
    }

    private static void DealManyTimes(RoomSettings settings)
    {
        var dealer = new Dealer(BattleController.TaskControllers.Values.Select(task => task.Data), settings);
        // Hands must keep this order: with two long tasks and one short it is Common, Long, Long,
        // Short.
        TaskLength[] lengths =
        [
            TaskLength.Common,
            .. Enumerable.Repeat(TaskLength.Long, settings.LongTasks),
            .. Enumerable.Repeat(TaskLength.Short, settings.ShortTasks),
        ];

        for (var round = 0; round < 30; round++)
        {
            var impostorCount = round % 3 + 1;
            var hands = dealer.Deal([.. Enumerable.Range(0, 10)], impostorCount).ToArray();
            var impostors = hands.Where(each => each.Hand.IsImpostor).Select(each => each.PlayerId).ToArray();
            Assert.Equal(impostorCount, impostors.Length);
            // All ten hands must open with the same task, the common one.
            Assert.Single(hands.DistinctBy(each => each.Hand.Tasks[0]));

            foreach (var (_, hand) in hands)
            {
                Assert.Equal(lengths, hand.Tasks.Distinct().Select(kind => TaskInfo.All[kind].Length));
                Assert.DoesNotContain(hand.Tasks, kind => hand.Tasks.Any(other => TaskInfo.TasksConflict(kind, other)));
                // An impostor's hand names every impostor, itself included, while a crewmate's
                // names none.
                Assert.Equal(hand.IsImpostor ? impostors : [], hand.Impostors.Order());
            }
        }
    }
}
