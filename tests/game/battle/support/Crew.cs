using Vantorel.Battle;

namespace Vantorel.Tests.Battle;

/// <summary>Several games in one room on a real server. The first is the host; their ids are their indices.</summary>
internal sealed class Crew : IDisposable
{
    /// <summary>Three tasks whose steps play by themselves, for <see cref="Deal"/>.</summary>
    public static readonly TaskType[] EasyTasks = [TaskType.m1_task1_1, TaskType.m1_task2_2, TaskType.m1_task6_1];

    private static readonly string[] Names =
        ["Anna", "Boris", "Clara", "Dmitri", "Edda", "Finn", "Greta", "Hugo", "Ilse", "Jonas"];

    // Each game has its own, as it has its own statics.
    private static string? lingeringRoom;

    /// <summary>Starts the games and leaves them at the main menu.</summary>
    public Crew(int players, bool hints = false, bool dev = false)
    {
        All = [.. Names.Take(players).Select(name => Fleet.Launch(name, dev))];
        foreach (var game in All)
            game.Settle(hints);
    }

    public Fleet Fleet { get; } = new();

    public RunningGame[] All { get; }

    public RunningGame Host => All[0];

    public RunningGame this[int index] => All[index];

    /// <summary>On the quay of a new room.</summary>
    public static Crew InLobby(int players, bool hints = false, bool dev = false) =>
        new Crew(players, hints, dev).Gather();

    /// <summary>Aboard with the <see cref="EasyTasks"/>, once the roles have been revealed.</summary>
    public static Crew InBattle(int players, params int[] impostors) => InLobby(players).Deal(impostors, EasyTasks);

    /// <summary>One game, aboard with the dummies.</summary>
    public static Crew InFreePlay(bool hints = false, bool dev = false)
    {
        var crew = new Crew(1, hints, dev);
        crew.Host.StartFreePlay();
        crew.Host.See("BattleScreen");
        return crew;
    }

    /// <summary>
    /// From the main menu into a new room, whose rules are quick: three tasks, 1 s of discussion, no cooldowns. With
    /// fewer than four players it is a room for two, in which impostors never win by numbers.
    /// </summary>
    public Crew Gather()
    {
        var count = All.Length;
        Host.Do(() => GameController.Instance.StartRoutine(OpenRoom(minPlayers: count < 4 ? 2 : 4)));
        Host.See("PreBattleScreen");
        Host.Until(() => BattleController.IsMaster);
        Host.Do(() =>
        {
            var rules = BattleController.RoomSettings;
            (rules.ShortTasks, rules.DiscussDurationSeconds) = (1, 1);
            (rules.KillDelaySeconds, rules.ReportDelaySeconds) = (0, 0);
        });

        var code = Host.Ask(() => BattleController.RoomInfo!.ID);
        foreach (var guest in All.Skip(1))
        {
            guest.Do(() => GameController.Instance.RoomJoin(new DummyRoom(code), callJoin: true));
            guest.See("PreBattleScreen");
        }

        foreach (var game in All)
            game.Until(() => BattleController.PlayerCount == count);
        Fleet.Wait(0.1);
        return this;
    }

    /// <summary>
    /// Has the host, or another of the crew, make a room for two or more as the creation screen does, and stay at the
    /// main menu as if it were still loading; returns the room's code.
    /// </summary>
    public string CreateRoomAndLinger(RunningGame? creator = null)
    {
        creator ??= Host;
        creator.Do(() => GameController.Instance.StartRoutine(OpenRoom(minPlayers: 2, enter: false)));
        creator.Until(() => lingeringRoom is not null);
        return creator.Ask(() => lingeringRoom!);
    }

    /// <summary>Deals the roles and tasks given, and waits until everybody may move.</summary>
    public Crew Deal(int[] impostors, params TaskType[] tasks)
    {
        Host.Do(() =>
        {
            foreach (var id in BattleController.Players.Data.Select(player => player.ID).ToArray())
            {
                var hand = new BattleUserStartData { Tasks = tasks, IsImpostor = impostors.Contains(id) };
                hand.Impostors = hand.IsImpostor ? impostors : [];
                GameEvents.Raise(GameEvent.BattleStart(hand, id));
            }
        });
        return AwaitBoarding();
    }

    /// <summary>Has the host press the start button, and waits until everybody may move.</summary>
    public Crew Start()
    {
        Host.Click("PreBattleScreen.StartButton");
        return AwaitBoarding();
    }

    /// <summary>Changes the host's rules and tells the room.</summary>
    public void SetRules(float killDelay = 0, ushort discussion = 1, ushort voting = 45, float speed = 1)
    {
        Host.Do(() =>
        {
            var rules = BattleController.RoomSettings;
            (rules.KillDelaySeconds, rules.PlayerSpeed) = (killDelay, speed);
            (rules.DiscussDurationSeconds, rules.VoteDurationSeconds) = (discussion, voting);
            GameEvents.Raise(GameEvent.RoomSettingsChanged(rules));
        });
        Fleet.Wait(0.1);
    }

    public void Dispose() => Fleet.Dispose();

    private static IEnumerator OpenRoom(int minPlayers, bool enter = true)
    {
        var root = GameController.Instance;
        IRoomInfo room = null!;
        yield return root.ServerClient.RoomCreate(created => room = created);

        (room.MinPlayers, room.MaxPlayers, room.MaxImpostors) = (minPlayers, Names.Length, 1);
        (room.CreatorName, room.Version) = (root.User.Name, GameController.Version);
        yield return root.ServerClient.RoomUpdate(room, () => Log.Error("The room's settings were refused."));
        if (enter)
            root.RoomJoin(room, callJoin: false);
        else
            lingeringRoom = room.ID;
    }

    private Crew AwaitBoarding()
    {
        foreach (var game in All)
            game.Until(() => GameController.Instance.ScreenManager is { Battle.IsOpen: true, IsPlayerBlocked: false });
        Fleet.Wait(0.1);
        return this;
    }
}
