using Tamsel;
using Vantorel.Battle;

namespace Vantorel.Screens;

// The host of the mini-games. Each step gets one copy of its template, which is kept for the whole battle.
public sealed partial class BattleScreen
{
    private const float ResultSeconds = 1;
    private const float CurtainSeconds = 0.35f;

    private readonly Dictionary<string, MiniGameBehaviour> minigames = [];

    private MiniGameBehaviour? minigame;
    private TaskData? minigameTaskData;
    private bool minigameShown;

    /// <summary>True from a game's report until the routine that shows the result closes the panel.</summary>
    private bool isShowingResult;

    private Routine? resultRoutine;

    public static bool IsMinigameShown => screenManager.Battle.minigameShown;

    /// <summary>Does nothing while the game is closing already, or is about to after its result.</summary>
    public void CloseMinigame(bool overSettings, bool noCloseAnimation)
    {
        if (minigameShown && !isShowingResult && closing is null)
            ClosePopup(overSettings, Controls.Minigame, OnMinigameClosed, noCloseAnimation);
    }

    private void ForgetMinigames()
    {
        minigames.Clear();
        Controls.MinigameGame.Object.DestroyAllChildren();
        (minigame, minigameTaskData) = (null, null);
    }

    private void OpenMinigame(TaskData step)
    {
        OpenPanel(Controls.Minigame.Object);
        GameEvents.Raise(GameEvent.ActionClear(step));
        if (!minigames.TryGetValue(step.Id!, out minigame))
            minigames[step.Id!] = minigame = CreateMinigame(step);

        minigameTaskData = step;
        minigameShown = true;
        GameEvents.Raise(GameEvent.DoingTask(true));
        (minigame as ITaskMiniGame)?.SetTask(step);
        minigame.SetPause(false);
        minigame.Object.Active = true;
    }

    private MiniGameBehaviour CreateMinigame(TaskData step)
    {
        var game = Template.Copy(step.MinigameTemplate!.Value, Controls.MinigameGame.Object);
        game.OnDone += OnMinigameReport;
        return game;
    }

    private void OnMinigameReport(MiniGameBehaviour game, bool success)
    {
        // A game's tweens run on after it was closed.
        if (game != minigame || !minigameShown || isShowingResult)
            return;

        // A game that ends while its panel fades out still counts, but gets no applause.
        isShowingResult = closing is null;
        if (isShowingResult)
            resultRoutine = StartRoutine(onMinigameDone(game, success));
        if (success && minigameTaskData is { } step)
        {
            GameEvents.Raise(GameEvent.TaskStepDone(step));
            GameEvents.Raise(GameEvent.ActionClear(step));
        }
    }

    private IEnumerator onMinigameDone(MiniGameBehaviour game, bool success)
    {
        game.SetPause(true);
        (success ? Controls.TaskCompleted : Controls.TaskFailed).Active = true;
        yield return Wait.Seconds(ResultSeconds);
        yield return screenManager.Loading.Show("", CurtainSeconds, 1);
        StopResult();
        CloseMinigame(overSettings: false, noCloseAnimation: true);
    }

    private void StopResult()
    {
        if (!isShowingResult)
            return;

        isShowingResult = false;
        resultRoutine?.Stop();
        Controls.TaskCompleted.Active = Controls.TaskFailed.Active = false;
        screenManager.Loading.Hide(IsLive ? CurtainSeconds : 0, 0);
    }

    private void OnMinigameClosed()
    {
        GameEvents.Raise(GameEvent.DoingTask(false));
        minigameShown = false;
        if (minigame.Exists())
        {
            minigame.Object.Active = false;
            if (!minigames.ContainsValue(minigame))
                minigame.Object.Destroy();
        }

        if (minigameTaskData is { } step && BattleController.Exists)
            SpotOf(step, BattleController.TaskControllers[step.Type]).Offer();
    }

    /// <summary>The next sabotage of this kind gets a fresh game. An open one is destroyed on closing.</summary>
    private void DiscardMinigame(TaskData repair)
    {
        if (!minigames.Remove(repair.Id!, out var game))
            return;

        if (minigameShown && game == minigame)
        {
            minigameTaskData = null;
            CloseMinigame(overSettings: false, noCloseAnimation: true);
        }
        else
        {
            game.Object.Destroy();
        }
    }
}
