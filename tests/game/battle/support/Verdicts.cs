using Vantorel.Battle;

namespace Vantorel.Tests.Battle;

/// <summary>Ends a battle without playing it to its end, and checks how it ended.</summary>
internal static class Verdicts
{
    extension(Crew crew)
    {
        /// <summary>
        /// Has every device declare the same end in one moment, as the developer's key does on one. Another device's
        /// word alone ends no battle that this device's count has not ended.
        /// </summary>
        public void DeclareEnd(bool crewWon)
        {
            foreach (var game in crew.All)
                game.Do(() => GameEvents.Raise(GameEvent.BattleEnd(crewWon)));
        }

        /// <summary>Waits until every device shows the battle's result, and checks that each saw the same side win.</summary>
        public void AssertWon(bool crewWon)
        {
            foreach (var game in crew.All)
            {
                game.See("BattleRolesScreen.Ending", seconds: 10);
                Assert.True(game.Ask(() => BattleController.CrewmatesWon) == crewWon, game.Name);
            }
        }
    }
}
