namespace Vantorel.Battle.UI.Minigames;

/// <summary>The base of every task's own mini-game. It names the step in the frame's header.</summary>
public abstract class MiniGameBase : MiniGameBehaviour, ITaskMiniGame
{
    public Label Header { get; set; } = null!;

    /// <summary>Whether <see cref="WinOnce"/> has reported. A game that starts afresh clears it.</summary>
    protected bool IsWon { get; set; }

    public override void RaiseDone(bool success)
    {
        if (!BattleController.Exists)
            Log.Info($"{Object.Name}.RaiseDone: {success}");
        base.RaiseDone(success);
    }

    public override void ResetGame()
    {
    }

    public virtual void SetTask(TaskData taskData) =>
        Header.Text = $"{Locale.task}: {LocaleManager.Instance.GetTask(taskData.Type, taskData.Level)}";

    /// <summary>A random number from 0 up to below the count, for a game that must not begin already won.</summary>
    protected static int DrawIndex(int count, int except) => (except + Dice.Range(1, count)) % count;

    /// <summary>For a game in which several moves can be under way, each of which may find it complete.</summary>
    protected void WinOnce()
    {
        if (IsWon)
            return;

        IsWon = true;
        RaiseDone(true);
    }
}
