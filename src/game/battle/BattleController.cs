using Vantorel.Battle.Player;

namespace Vantorel.Battle;

/// <summary>The root of the battle scene: its room, its link to the other players and its rules.</summary>
public sealed partial class BattleController : EventsAwareBehavior
{
    /// <summary>The room of the battle that runs or is about to; without one the battle is free play.</summary>
    public static IRoomInfo? RoomInfo { get; set; }

    public static bool IsSingleMode => RoomInfo is DummyRoom;

    public static int MyID => 0;

    public static Players Players { get; } = new();
}
