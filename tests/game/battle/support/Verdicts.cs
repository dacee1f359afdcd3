using Vantorel.Battle;

namespace Vantorel.Tests.Battle;

/// <summary>Ends a battle without playing it to its end.</summary>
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
    }
}
