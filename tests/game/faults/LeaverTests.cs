/*
 * Ten players fight whole battles while a few of them depart at random moments, and those who stay
 * must still reach an end and get back to the main menu. Sail sets up the room, hands a Voyage the
 * departures and lags as timed actions, and lets it play only once they are all scheduled. The
 * list of leavers then tells which cut-offs are excusable, and games that have quit are launched
 * anew before the walk home.
 */
using Vantorel.Battle;
using Vantorel.Tests.Battle;

namespace Vantorel.Tests.Faults;

/// <summary>Full rooms whose players leave, hang and lag while the battle goes on.</summary>
public sealed class LeaverTests
{
    private const int Players = 10;
    private const int Impostors = 3;

    /// <summary>Long enough for the relay to give a silent player up.</summary>
    private const double HangSeconds = 17;

    [Fact]
    public void Ten_play_to_an_end_on_which_those_who_remain_agree() =>
        Seeds.Play(3, () => new Crew(Players, hints: true), Sail);

    private static void Sail(Crew crew, Random random)
    {
        crew.Gather();
        crew.SetRules(killDelay: random.Either(5, 15, 40), voting: random.Either<ushort>(2, 4, 15));
        crew.Host.Do(() => BattleController.RoomInfo!.MaxImpostors = Impostors);
        crew.Host.Click("PreBattleScreen.StartButton");

        var voyage = new Voyage(crew.All, random);
        // GetItems can draw the same game twice, or the host again, hence the Distinct below: one
        // to three players depart.
        RunningGame[] leavers = [crew.Host, .. random.GetItems(crew.All, random.Next(1, 3))];
        foreach (var leaver in leavers.Distinct())
            voyage.After(Moment(random), Departure(voyage, leaver, random));

        for (var lag = 0; lag < 40; lag++)
        {
            // Even the longest lag, 12 seconds, stays under HangSeconds, so lag alone excuses
            // nobody from being cut off.
            var (game, seconds) = (random.Either(crew.All), random.Between(0.1, random.OneIn(8) ? 12 : 2));
            voyage.After(random.Between(0, 60), () => voyage.Lag(game, seconds));
        }

        Assert.NotEmpty(voyage.PlayToTheEnd());
        Assert.Empty(voyage.CutOff.Except(leavers));

        foreach (var (index, game) in crew.All.Index().Where(each => !each.Item.IsRunning).ToArray())
        {
            Assert.Empty(game.Errors);
            crew.All[index] = crew.Fleet.Launch(game.Name);
            crew[index].Settle(hints: true);
        }

        Homecoming.AllFindTheWayBack(crew.All);
    }

    /// <summary>Now and then while the roles are still being revealed.</summary>
    private static double Moment(Random random) => random.Between(0, random.Either(2, 20, 40));

    private static Action Departure(Voyage voyage, RunningGame game, Random random) => random.Next(5) switch
    {
        0 => game.Quit,
        1 => () => voyage.Freeze(game, HangSeconds),
        _ => () => voyage.Leavers.Add(game),
    };
}
