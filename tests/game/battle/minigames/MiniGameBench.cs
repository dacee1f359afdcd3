using Vantorel.Battle;

namespace Vantorel.Tests.Battle.Minigames;

/// <summary>Free play in which any step's mini-game is opened in the real battle screen, from anywhere.</summary>
public sealed class MiniGameBench : IDisposable
{
    /// <summary>So many that no number of finished games wins the battle.</summary>
    private const byte EndlessTasks = 200;

    private const double CloseDelay = 0.55;

    /// <summary>Lives inside the running game.</summary>
    private static readonly List<bool> Heard = [];

    private readonly Crew crew = Crew.InFreePlay();

    public MiniGameBench() => Player.Do(() => BattleController.RoomSettings.ShortTasks = EndlessTasks);

    public RunningGame Player => crew.Host;

    /// <summary>What the games have reported since the last opening: true for a success.</summary>
    public bool[] Reports => Player.Ask(() => Heard.ToArray());

    /// <summary>The game on show. To be asked inside the running game.</summary>
    public static MiniGameBehaviour Game => (MiniGameBehaviour)ControlPath.Find(nameof(MiniGameBehaviour))!;

    /// <summary>Opens a step, counted from 0. Only a finished repair gets a new instance.</summary>
    public void Open(TaskType task, int step = 0)
    {
        Player.Do(() =>
        {
            Heard.Clear();
            GameEvents.Raise(GameEvent.ActionActivate(Places.SpotOf(task, step).Data));
            Game.OnDone -= Hear;
            Game.OnDone += Hear;
        });
        Player.Driver.Wait(0.2);
    }

    /// <summary>Presses the panel's cross, and waits until the panel is gone.</summary>
    public void Close()
    {
        Player.Release();
        Player.Click("BattleScreen.MinigameCloseButton");
        Player.Driver.Wait(CloseDelay);
        Player.SeeGone("BattleScreen.Minigame");
    }

    /// <summary>Waits for a report and for the panel to close after it, and returns all reports.</summary>
    public bool[] AwaitResult(double seconds = Driver.Patience)
    {
        Player.Until(() => Heard.Count > 0, seconds);
        Player.AwaitClosing();
        return Reports;
    }

    public void Dispose() => crew.Dispose();

    private static void Hear(MiniGameBehaviour game, bool success) => Heard.Add(success);
}
