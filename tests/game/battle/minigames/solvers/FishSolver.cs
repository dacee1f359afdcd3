using Vantorel.Battle;
using Vantorel.Battle.UI.Minigames;

namespace Vantorel.Tests.Battle.Minigames;

/// <summary>Taps a bubble for each card, and loses by running out of time with one fish to go.</summary>
internal sealed class FishSolver() : MiniGameSolver<Minigame_T13_1>(TaskType.m1_task13_1), ILosingSolver
{
    public override void PlayHalfway(RunningGame player) => Find(player, count: 1);

    public override void CheckReopened(RunningGame player)
    {
        player.Driver.Wait(0.1);
        Assert.Equal("00:09", player.Read("Minigame_T13_1.TimeLabel"));
        Assert.True(player.Ask(() => Game.Targets.All(card => card.IsOn && !card.Image.Object.Active)));
    }

    public override void Win(RunningGame player) => Find(player, Minigame_T13_1.Wanted);

    public void Lose(RunningGame player)
    {
        Find(player, Minigame_T13_1.Wanted - 1);

        // A fish that was found already does not stand in for the last one.
        Find(player, count: 1);
    }

    private static void Find(RunningGame player, int count)
    {
        foreach (var card in Enumerable.Range(0, count))
        {
            player.Click(player.Ask(() =>
                Game.Bubbles.First(bubble => bubble.Index == Game.Targets[card].Index).Object.Position));
            player.Driver.Wait(0.45);
        }
    }
}
