namespace Vantorel.Tests.Battle.Minigames;

/// <summary>The solver of a game that can be lost.</summary>
internal interface ILosingSolver
{
    /// <summary>Makes the losing moves. It need not wait for the report.</summary>
    void Lose(RunningGame player);
}
