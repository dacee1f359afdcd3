using Vantorel.Battle.Player;

namespace Vantorel.Battle;

// What the sailors, the HUD, the mini-games and the screens read of the battle in progress.
public sealed partial class BattleController
{
    private const float ShortKillRadius = 0.5f;
    private const float NormalKillRadius = 2;
    private const float LongKillRadius = 4;

    private readonly Players players = new();
    private readonly BattleStatsDict battleStats = new();
    private RoomSettings roomSettings = new();

    /// <summary>The live controller; null outside the battle scene.</summary>
    public static BattleController? instance { get; private set; }

    public static bool Exists => instance is not null;

    /// <summary>The room of the battle that runs or is about to; without one the battle is free play.</summary>
    public static IRoomInfo? RoomInfo { get; set; }

    public static bool IsSingleMode => RoomInfo is DummyRoom;

    /// <summary>Whether the local player is the room's host.</summary>
    public static bool IsMaster { get; private set; }

    /// <summary>Whether the local player's movement, HUD and tasks are frozen.</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>The emotion on the HUD's button. A choice holds for the rest of the run.</summary>
    public static ItemType EmotionSelected { get; private set; } = ItemType.emotion1;

    /// <summary>The local player's id: -1 until the relay has given one, 0 in free play.</summary>
    public static int MyID => instance?.peerClient.ID ?? 0;

    /// <summary>The roster; empty outside a battle.</summary>
    public static Players Players => instance?.players ?? new Players();

    public static int PlayerCount => Players.Data.Count;

    /// <summary>The local player's sailor. It is there from the lobby on; ask <c>Exists()</c> before that.</summary>
    public static CharacterController Player => instance?.character!;

    /// <summary>The local player's record, from the lobby on.</summary>
    public static PlayerData PlayerData => Player.PlayerData;

    public static bool IsImpostor => instance?.character?.PlayerData.IsImpostor ?? false;

    public static bool IsDead => instance?.character?.PlayerData.IsDead ?? false;

    /// <summary>The impostors who are neither dead nor thrown out.</summary>
    public static int ImpostorCount =>
        CountPlayers(static player => player is { IsImpostor: true, State: PlayerState.None or PlayerState.InVent });

    /// <summary>The settings in force; the defaults outside a battle.</summary>
    public static RoomSettings RoomSettings => instance?.roomSettings ?? new RoomSettings();

    public static float KillRadius => RoomSettings.KillDistance switch
    {
        RoomSettings.KillDistanceEnum.Min => ShortKillRadius,
        RoomSettings.KillDistanceEnum.Max => LongKillRadius,
        _ => NormalKillRadius,
    };

    public static IBattleStats BattleStats => Current.battleStats;

    /// <summary>The hat and the pet that the signed-in user wears.</summary>
    public static CharacterVisualInfo UserVisualInfo =>
        new() { Hat = Root.User.Inventory.ActiveHat, Pet = Root.User.Inventory.ActivePet };

    private static BattleController Current => instance ?? throw new InvalidOperationException("There is no battle.");

    private static IRoomInfo Room => RoomInfo ?? throw new InvalidOperationException("The battle has no room yet.");

    /// <summary>Tells the room what the user wears now; nothing outside a battle.</summary>
    public static void CharacterVisualUpdate()
    {
        if (Exists)
            GameEvents.Raise(GameEvent.CharacterVisualChanged(MyID, UserVisualInfo));
    }

    private static int CountPlayers(Func<PlayerData, bool> counts)
    {
        var count = 0;
        foreach (var player in Players.Data)
            count += counts(player) ? 1 : 0;
        return count;
    }
}
