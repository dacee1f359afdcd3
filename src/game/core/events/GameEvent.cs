using Vantorel.Battle;
using Vantorel.Battle.Map;
using Vantorel.Battle.Player;

namespace Vantorel.Events;

/// <summary>One thing that happened in a battle or in the interface. Each kind fills its own fields.</summary>
public sealed partial class GameEvent : IBinarySerializable
{
    /// <summary>No player: a skipped vote, a meeting without a corpse, or "me" where a factory says so.</summary>
    public const byte EmptyID = 254;

    public GameEvent()
    {
    }

    public GameEvent(GameEventType type) => Type = type;

    public GameEventType Type { get; set; }
    public Vector3 Vector { get; set; }

    /// <summary>True for an event that came from the relay: it stays here and is never sent again.</summary>
    public bool IsLocal { get; set; }

    public int SourceID { get; set; } = EmptyID;
    public int TargetID { get; set; } = EmptyID;
    public string? Text { get; set; }
    public bool Bool { get; set; }
    public int IntValue { get; set; }
    public int IntValue2 { get; set; }
    public ActionData? ActionData { get; set; }
    public TaskData? TaskData { get; set; }
    public RoomType RoomType { get; set; }
    public RoomState RoomState { get; set; }
    public BattleUserStartData? UserStartData { get; set; }
    public BattleUserData? UserData { get; set; }
    public TaskController? TaskController { get; set; }
    public VentController? VentController { get; set; }
    public SabotageType SabotageType { get; set; }
    public RoomSettings? RoomSettings { get; set; }
    public CharacterVisualInfo? CharacterVisualInfo { get; set; }
    public ItemProduct? ItemData { get; set; }
    public ItemType EmotionType { get; set; }
    public CharacterController? Character { get; set; }
}
