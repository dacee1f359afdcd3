using Vantorel.Battle.Map;
using Vantorel.Battle.Player;
using Vantorel.Screens;

namespace Vantorel.Battle;

/// <summary>The root of the battle scene: its room, its link to the other players and its rules.</summary>
public sealed partial class BattleController : EventsAwareBehavior
{
    private const float ConnectSeconds = 5;
    private const float FarewellSeconds = 3;

    // Well beyond the time after which the relay would have reported a silent player as gone.
    private const float RelaySilenceSeconds = 30;

    private IGamePeerClient peerClient = new DummyPeerClient();
    private CharacterController? character;
    private float timeStartInit;
    private float lastHeardTime;
    private bool isLeaving;
    private bool hasLeft;

    // What the scene's layout supplies.
    public required MapController Map { get; init; }
    public required FollowRig FollowCamera { get; init; }
    public required Camera MainCamera { get; init; }
    public required CharacterController CharacterTemplate { get; init; }

    public bool LogEvents { get; init; }
    public bool LogBytes { get; init; }
    public bool LogBytesCount { get; init; }
    public float PingInterval { get; init; } = 1;

    private static GameController Root => GameController.Instance;

    private static ScreenManager Screens => Root.ScreenManager;

    /// <summary>Leaves the battle. Every way out ends here.</summary>
    public static void GoToMainMenu()
    {
        if (instance is not { hasLeft: false } battle)
            return;

        battle.hasLeft = true;
        battle.voteResult?.Stop();
        if (RoomInfo?.State is RoomState.Started or RoomState.Ended)
            GameController.ShowAd();

        CloseScreensAndOverlays();
        Screens.SetLoading(true);
        Scenes.LoadAsync(SceneNames.MainMenu);
    }

    // The map's components read the battle as soon as they are enabled.
    protected override void OnLoad() => instance = this;

    protected override void OnStart() => StartRoutine(Open());

    protected override void OnUpdate()
    {
        // What arrives early waits in the queue until there is a local player to receive it.
        if (character.Exists())
        {
            DrainQueue();
            ReviewHeldWords();
        }

        if (peerClient.IsConnected)
            players.PlayerUpdate(MyID);

        WatchLink();
        OfferTimedHints();
        ReadDeveloperKeys();
        RefreshRoomWhenDue();
        WatchForCreator();
        WatchCountdowns();
        if (voting is { IsOver: true })
            CheckVoteEnd();
    }

    protected override void OnDestroy()
    {
        tutorialShowTime = NoHintYet;
        IsPaused = false;
        IsMaster = false;
        peerClient.Dispose();
        ReportPeerFaults();

        if (Root.Exists())
        {
            Screens.Settings.SetInGame(false);
            CloseScreensAndOverlays();
        }

        if (RoomInfo is { } room && !IsSingleMode)
        {
            battleStats.Games = 1;
            GameController.ServerCall(server => server.RoomLeave(room.ID, IgnoreFailure));
            GameController.ServerCall(server => server.Stats(battleStats));
        }

        RoomInfo = null;
        instance = null;
    }

    private static void CloseScreens()
    {
        Screens.CloseAllScreens();
        Screens.PopupYesNo.Object.Active = false;
    }

    /// <summary>Screens outlive the scene, so nothing that a battle put on show may be left for the next one.</summary>
    private static void CloseScreensAndOverlays()
    {
        CloseScreens();
        Screens.TutorialPopup.Object.Active = false;
        Screens.SHHHOverlay.Active = false;
        Screens.KillAnimation.Active = false;
        Screens.OverboardAnimation.Active = false;
    }

    private static void IgnoreFailure()
    {
    }

    private IEnumerator Open()
    {
        timeStartInit = Clock.Time;
        RegisterHandlers();
        Screens.Settings.SetInGame(true);
        Map.GlobalLight.Object.Active = false;

        if (RoomInfo is { } room)
        {
            AwaitCreatorOf(room);
            Connect(room);
        }
        else
        {
            Log.Warning("SINGLE MODE");
            RoomInfo = new DummyRoom(Root.User.UID);
            IsMaster = true;
        }

        yield return Wait.Until(() => peerClient.IsConnected);
        Log.Info("Connecting...");
        yield return Wait.Until(() => MyID != GamePeerClient.NoID);
        Log.Info("Connected");

        SpawnLocalPlayer();

        // The new sailors take their first step, and begin to listen, before anything is dealt.
        yield return null;
        if (IsSingleMode)
            GameEvents.Raise(GameEventType.BattleStartRequested);

        StartRoutine(KeepPinging());
    }

    private void Connect(IRoomInfo room)
    {
        peerClient = new GamePeerClient(Root.User.UID, room.ID)
        {
            LogBytes = LogBytes,
            LogBytesCount = LogBytesCount,
            LogAction = Log.Info,
            LogErrorAction = Log.Error,
            Faults = peerFaults,
        };

        // A link that never connects ends the battle as a lost one would, after the usual grace.
        var address = GameController.SocketServer;
        if (HostAndPort.Parse(address) is { } relay)
            peerClient.Connect(relay.Host, relay.Port);
        else if (address.Length == 0)
            Log.Error("The server named no relay.");
        else
            Log.Error($"The relay's address \"{address}\" cannot be read.");
    }

    private IEnumerator KeepPinging()
    {
        while (true)
        {
            if (peerClient.IsConnected)
                peerClient.SendMessage(GameEvent.Ping(MyID));
            yield return Wait.Seconds(PingInterval);
        }
    }

    private void WatchLink()
    {
        // The relay itself never speaks unasked, so silence means something only while others should be pinging.
        if (IsSingleMode || PlayerCount < 2)
            lastHeardTime = Clock.Time;

        var isLost = !peerClient.IsConnected || Clock.Time > lastHeardTime + RelaySilenceSeconds;
        if (isLost && !isLeaving && Clock.Time > timeStartInit + ConnectSeconds)
            LeaveWith(Locale.you_were_disconnected);
    }

    private void LeaveWith(string reason)
    {
        isLeaving = true;
        voteResult?.Stop();
        Screens.Black.Show(reason);
        this.Delay(FarewellSeconds, GoToMainMenu);
    }

    private static void ReadDeveloperKeys()
    {
        if (!Stage.IsDeveloperMode || !Player.Exists())
            return;

        if (Input.KeyDown(Key.T))
            GameEvents.Raise(GameEvent.Kill(MyID));
        if (Input.KeyDown(Key.Y))
            GameEvents.Raise(GameEvent.BattleEnd(crewmatesWon: true));
        if (Input.KeyDown(Key.U))
            GameEvents.Raise(GameEvent.VotingStart());
    }
}
