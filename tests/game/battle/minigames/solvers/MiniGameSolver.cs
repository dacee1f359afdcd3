using Vantorel.Battle;

namespace Vantorel.Tests.Battle.Minigames;

/// <summary>
/// Plays one mini-game as a player would: it may look at anything, but acts through the pointer alone. A solver keeps
/// no state, and each of its ways to play begins with the game just opened.
/// </summary>
internal abstract class MiniGameSolver(Type game, TaskType task, int step)
{
    /// <summary>Every solver that there is, by the class name of its game.</summary>
    public static SortedDictionary<string, MiniGameSolver> All { get; } = new(typeof(MiniGameSolver).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(MiniGameSolver)) && !type.IsAbstract)
        .Select(type => (MiniGameSolver)Activator.CreateInstance(type)!)
        .ToDictionary(solver => solver.Name));

    public string Name { get; } = game.Name;

    /// <summary>The task in which the game is tried.</summary>
    public TaskType Task => task;

    /// <summary>Counted from 0.</summary>
    public int Step => step;

    /// <summary>Makes the winning moves in whichever game is on show. One without a solver plays by itself.</summary>
    public static void WinShownGame(RunningGame player) =>
        All.GetValueOrDefault(player.Ask(() => MiniGameBench.Game.GetType().Name))?.Win(player);

    /// <summary>Stops at a telling moment, which is pictured. The pointer may be left pressed.</summary>
    public abstract void PlayHalfway(RunningGame player);

    /// <summary>Makes the winning moves, after any opening. It need not wait for the report.</summary>
    public abstract void Win(RunningGame player);

    /// <summary>Asserts that a game which was closed halfway has left nothing behind that it should not have.</summary>
    public virtual void CheckReopened(RunningGame player)
    {
    }
}
