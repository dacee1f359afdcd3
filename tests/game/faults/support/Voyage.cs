using Vantorel.Battle;

namespace Vantorel.Tests.Faults;

/// <summary>A battle that <see cref="Deckhand"/>s play, until each has the result or is back ashore.</summary>
internal sealed class Voyage(RunningGame[] games, Random random)
{
    private const double TurnSeconds = 0.2;
    private const double PingSeconds = 1;
    private const double LongestBattle = 400;

    private readonly Driver driver = games[0].Driver;
    private readonly List<(double Due, Action Happen)> mishaps = [];
    private readonly Dictionary<RunningGame, double> thaws = [];
    private readonly Dictionary<RunningGame, (Standstill? State, double Seconds)> standstills = [];

    /// <summary>Those who are on their way to the main menu, and no longer play.</summary>
    public HashSet<RunningGame> Leavers { get; } = [];

    /// <summary>Those who were told that they had lost the link.</summary>
    public HashSet<RunningGame> CutOff { get; } = [];

    public void After(double seconds, Action mishap) => mishaps.Add((driver.Now + seconds, mishap));

    /// <summary>A hang that never joins up with the last one, so that the relay does not give the player up.</summary>
    public void Lag(RunningGame game, double seconds)
    {
        if (driver.Now > thaws.GetValueOrDefault(game) + PingSeconds)
            Freeze(game, seconds);
    }

    /// <summary>Hangs a player's machine for a while.</summary>
    public void Freeze(RunningGame game, double seconds)
    {
        var thaw = thaws[game] = Math.Max(thaws.GetValueOrDefault(game), driver.Now + seconds);
        game.IsFrozen = true;
        mishaps.Add((thaw, () => game.IsFrozen = thaws[game] > driver.Now));
    }

    /// <summary>Fails when somebody is stuck or two results differ. Returns those who have the result.</summary>
    public RunningGame[] PlayToTheEnd()
    {
        var end = driver.Now + LongestBattle;
        while (Array.Exists(games, IsUnderWay))
        {
            if (driver.Now > end)
                Assert.Fail($"The battle does not end.\n{Situations(games.Where(IsUnderWay))}");

            TakeTurn();
        }

        var witnesses = Array.FindAll(games, game => game.IsRunning && game.Ask(() => BattleController.Exists));
        var results = witnesses.Select(game => game.Ask(() => BattleController.CrewmatesWon)).Distinct();
        Assert.True(results.Count() <= 1, $"The results differ.\n{Situations(witnesses)}");
        return witnesses;
    }

    private static string Situations(IEnumerable<RunningGame> games) =>
        string.Join('\n', games.Select(game => game.Situation));

    private bool IsUnderWay(RunningGame game) => game.IsRunning && (game.IsFrozen || (Leavers.Contains(game)
        ? game.Ask(() => BattleController.Exists)
        : game.Ask(() => BattleController.Exists && !Hands.CanPress(Hands.Manager.BattleRoles.Controls.ExitButton)
            && !Hands.Manager.PopupNewAchievement.IsOpen)));

    private void AssertNotStuck(RunningGame game)
    {
        var state = IsUnderWay(game) ? game.Ask(() => Standstill.Current()) : null;
        var before = standstills.GetValueOrDefault(game);
        var seconds = state == before.State ? before.Seconds + TurnSeconds : 0;
        standstills[game] = (state, seconds);
        if (seconds > state?.MostSeconds)
            Assert.Fail($"Stuck in {state.What}. {game.Situation}");
    }

    private void TakeTurn()
    {
        foreach (var mishap in mishaps.FindAll(each => each.Due <= driver.Now))
        {
            mishaps.Remove(mishap);
            mishap.Happen();
        }

        // All press within one frame, so that what they do crosses on the wire as often as can be.
        foreach (var game in games)
        {
            var whim = random.Next();
            if (!game.IsRunning || game.IsFrozen)
                continue;

            game.Do(Leavers.Contains(game) ? () => Hands.StepBack() : () => new Deckhand(whim).Act());
            if (game.Ask(() => Hands.IsCutOff))
                CutOff.Add(game);

            AssertNotStuck(game);
        }

        driver.Wait(TurnSeconds);
    }
}
