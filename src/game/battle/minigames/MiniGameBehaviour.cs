namespace Vantorel.Battle;

/// <summary>
/// A chore that the battle screen shows in its mini-game panel. Its object is activated on each opening and may be
/// deactivated in the middle of a run; nobody resets it in between.
/// </summary>
public abstract class MiniGameBehaviour : Component
{
    /// <summary>The end of a run, and whether it succeeded.</summary>
    public event Action<MiniGameBehaviour, bool>? OnDone;

    public bool IsPaused { get; private set; }

    /// <summary>Reports the end of a run, at most once for each run.</summary>
    public virtual void RaiseDone(bool success) => OnDone?.Invoke(this, success);

    /// <summary>Brings the game back to its starting state.</summary>
    public abstract void ResetGame();

    public virtual void SetPause(bool value)
    {
        Enabled = !value;
        IsPaused = value;
    }
}
