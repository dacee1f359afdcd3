using static Vantorel.Screens.TutorialPopup;

namespace Vantorel.Battle;

// From the quay to the ship: the host deals, and each device starts its own player.
public sealed partial class BattleController
{
    private const float HushSeconds = 3.75f;
    private const float BoardingSeconds = 1;
    private const string BattleStartEvent = "ev_battlestart";

    /// <summary>How long after the first hand this player's own may still come.</summary>
    private const float DealingSeconds = 5;

    /// <summary>Whether each player who was dealt a hand is an impostor.</summary>
    private readonly Dictionary<int, bool> dealtRoles = [];

    /// <summary>True from the local player's start until the role reveal is over.</summary>
    private bool isBoarding;

    private void OnBattleStartRequested()
    {
        // A player who has just become host may still see the start button of a battle that was dealt already.
        if (tasks.Count > 0)
            return;

        IndexTasks();
        var dealer = new Dealer(tasks.Values.Select(task => task.Data), roomSettings);
        foreach (var (playerId, hand) in dealer.Deal([.. players.Data.Select(each => each.ID)], Room.MaxImpostors))
            GameEvents.Raise(GameEvent.BattleStart(hand, playerId));
    }

    private void IndexTasks()
    {
        var roots = Map.TaskControllers;
        var faulty = roots.Where(task => !TaskInfo.All.ContainsKey(task.Data.Type)).ToArray();
        if (faulty.Length > 0)
            Log.Error("Tasks faulty: " + faulty.ToStringJoin(task => $"{task.Object.Name}:{task.Data.Type}", ","));

        foreach (var task in roots)
            tasks.Add(task.Data.Type, task);
    }

    /// <summary>Every device hears every player's start, and so knows every role for its own win checks.</summary>
    private IEnumerator OnBattleStart(GameEvent start)
    {
        var hand = start.UserStartData!;
        var isOwn = start.TargetID == MyID;
        isBoarding |= isOwn;
        if (dealtRoles.Count == 0)
            BeginFaultTally();
        dealtRoles[start.TargetID] = hand.IsImpostor;
        dealtTasks[start.TargetID] = hand.Tasks;
        if (tasks.Count == 0)
        {
            IndexTasks();
            this.Delay(DealingSeconds, LeaveUnlessDealt);
        }

        if (isOwn && !IsSingleMode)
        {
            Screens.SHHHOverlay.Active = true;
            yield return Screens.Loading.Show("", 0, 1);
            yield return Wait.Seconds(BoardingSeconds);
        }

        TasksCompleted = 0;
        if (hand.IsImpostor)
            MarkImpostors([start.TargetID, .. hand.Impostors]);

        if (!isOwn)
            yield break;

        Board(hand);
        if (!IsSingleMode)
        {
            GameController.SendEvent(BattleStartEvent);
            yield return Wait.Seconds(HushSeconds - BoardingSeconds);
            Screens.SHHHOverlay.Active = false;
            yield return Screens.BattleRoles.ShowRolesAsync();
        }

        isBoarding = false;
        timeStarted = Clock.Time;
        TutorialPopupShow(IsImpostor ? PopupType.P2_1 : PopupType.P1_1);
    }

    /// <summary>A host can drop out halfway through the dealing.</summary>
    private void LeaveUnlessDealt()
    {
        if (!dealtRoles.ContainsKey(MyID) && !isLeaving)
            LeaveWith(Locale.you_were_disconnected);
    }

    private void MarkImpostors(int[] ids)
    {
        foreach (var id in ids)
            players.Find(id)?.IsImpostor = true;
    }

    private void Board(BattleUserStartData hand)
    {
        Map.GlobalLight.Object.Active = true;
        var ownTasks = StartTasks(hand.Tasks);
        if (hand.IsImpostor)
        {
            GameEvents.Raise(GameEvent.ImpostorChange(true));
            battleStats.Impostor = 1;
        }
        else
        {
            battleStats.Crewmate = 1;
        }

        Screens.Battle.InitBattle(ownTasks, Map.SecCams, Map.MiniMap, Map.Sabotages);
        taskStepDoneTime = Clock.Time;
        Room.State = RoomState.Started;
        if (IsMaster && !IsSingleMode)
            WriteRoomBack();

        // Not the lobby alone: the player may have been chatting or dressing when the host cast off.
        CloseScreens();
        Screens.Battle.Open();
        if (IsSingleMode)
            Screens.SetLoading(false);

        ReturnToMess();
    }

    private TaskController[] StartTasks(TaskType[] dealt)
    {
        foreach (var task in tasks.Values)
            task.Init();

        TaskController[] own = [.. Map.TaskControllers.Where(task => dealt.Contains(task.Data.Type))];
        foreach (var task in own)
            task.StartTask();
        return own;
    }

    private void ReturnToMess()
    {
        MoveToSpawn(Player, Map.SpawnMapPoints);
        GameEvents.Raise(GameEvent.Move(Player));
    }
}
