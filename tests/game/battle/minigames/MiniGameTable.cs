using Vantorel.Battle;

namespace Vantorel.Tests.Battle.Minigames;

/// <summary>One running game in which all the mini-games are opened in turn.</summary>
public sealed class MiniGameTable : IDisposable
{
    private static readonly List<bool> Heard = [];
    private static readonly Dictionary<(TaskType, int), MiniGameBehaviour> Copies = [];
    private static MiniGameBehaviour? shown;

    private readonly Fleet fleet = new();

    public MiniGameTable()
    {
        Player = fleet.Launch("Anna");
        Player.Until(() => GameController.IsInit);
    }

    public RunningGame Player { get; }

    /// <summary>What the game that was opened last has reported since then.</summary>
    public bool[] Reports => Player.Ask(() => Heard.ToArray());

    public void Open(TaskType task, int step) => Player.Do(() =>
    {
        shown?.Object.Active = false;
        if (!Copies.TryGetValue((task, step), out shown))
        {
            var holder = Vantorel.Screens.Ui.Group("holder").With();
            Scenes.Add(InterfaceRoot.Create("table", 5000, Vantorel.Screens.Placing.At(holder, 0, -20)));
            shown = Copies[(task, step)] = Template.Copy(MiniGameTemplates.For(task, step).Value, holder);
            (shown as ITaskMiniGame)?.SetTask(new TaskData { Type = task, Level = step });
            shown.OnDone += (game, success) =>
            {
                Heard.Add(success);
                game.SetPause(true);
            };
        }

        Heard.Clear();
        shown.SetPause(false);
        shown.Object.Active = true;
    });

    public void Close()
    {
        Player.Do(() => shown!.Object.Active = false);
        Player.Release();
    }

    /// <summary>Waits for a report, and then until the result has been shown and the game is gone.</summary>
    public void AwaitResult()
    {
        Player.Until(() => Heard.Count > 0);
        fleet.Wait(1.35);
        Close();
    }

    public void Dispose() => fleet.Dispose();
}
