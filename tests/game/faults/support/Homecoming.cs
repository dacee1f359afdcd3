using Vantorel.Battle;
using Vantorel.Tests.Battle;

namespace Vantorel.Tests.Faults;

/// <summary>What a player must always be able to do, whatever went before.</summary>
internal static class Homecoming
{
    private const double PressSeconds = 0.25;

    /// <summary>Beyond the longest stretch without a button: a verdict, the battle's end and its curtains.</summary>
    private const double LongestWayBack = 40;

    extension(RunningGame game)
    {
        public string Situation => $"{game.Name}: {game.Ask(() => Hands.Situation())}";

        /// <summary>Closes, goes back and leaves until the main menu takes presses again.</summary>
        public void FindTheWayBack() => AllFindTheWayBack([game]);

        /// <summary>Draws a small frame, since what was survived so far may yet fail to be drawn.</summary>
        public void Glance() => game.Shot($"faults/{game.Name}", width: 320, height: 180);

        /// <summary>Fails unless the keys move the sailor, once whatever is on show has passed.</summary>
        public void AssertWalks()
        {
            game.Until(() => !BattleController.IsPaused && !GameController.IsPlayerBlockedByScreen);
            var start = game.Position;
            Assert.True(
                ((Key[])[Key.A, Key.W, Key.D, Key.S]).Any(key =>
                {
                    game.Key(key, 0.2);
                    return Vector2.Distance(start, game.Position) > 0.1f;
                }),
                $"Cannot walk. {game.Situation}");
        }
    }

    public static void AllFindTheWayBack(RunningGame[] games)
    {
        var driver = games[0].Driver;
        var end = driver.Now + LongestWayBack;

        // The last press may be about to lead away from the menu.
        driver.Wait(PressSeconds);
        while (Array.Find(games, game => !game.Ask(() => Hands.IsAtMainMenu)) is { } astray)
        {
            if (driver.Now > end)
            {
                astray.Shot($"failed/{astray.Name}");
                Assert.Fail($"No way back to the main menu. {astray.Situation}");
            }

            Array.ForEach(games, game => game.Do(() => Hands.StepBack()));
            driver.Wait(PressSeconds);
        }
    }
}
