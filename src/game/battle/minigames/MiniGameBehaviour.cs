namespace Vantorel.Battle;

/// <summary>The base of every task's mini-game.</summary>
public abstract class MiniGameBehaviour : Component;
