namespace Vantorel.Battle;

/// <summary>A word from another device that waits for this device's count to bear it out.</summary>
/// <param name="Word">The event as it came from the relay.</param>
/// <param name="Until">The game time after which it is given up.</param>
/// <param name="During">The meeting that was on when it came, for a word that holds only within that meeting.</param>
internal sealed record HeldWord(GameEvent Word, float Until, Voting? During);
