using Vantorel.Battle;

namespace Vantorel.Tests.Battle.Minigames;

/// <summary>The solver of the game of one class.</summary>
internal abstract class MiniGameSolver<TGame>(TaskType task, int step = 0) : MiniGameSolver(typeof(TGame), task, step)
    where TGame : MiniGameBehaviour
{
    /// <summary>The game on show. To be asked inside the player's game.</summary>
    protected static TGame Game => (TGame)MiniGameBench.Game;
}
