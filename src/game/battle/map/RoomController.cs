using Vantorel.Battle.Player;

namespace Vantorel.Battle.Map;

/// <summary>A room's area: tells when the local sailor comes and goes, and works the room's doors.</summary>
public sealed class RoomController : EventsAwareBehavior, ITriggerListener
{
    private List<DoorController> doors = [];

    public required RoomType Room { get; init; }

    /// <summary>The room in which something stands; fails when there is none or several.</summary>
    public static RoomController Around(SceneObject thing) =>
        Physics.OverlapPoint(thing.Position, 1 << MapLayers.Room) is [var area]
            ? area.Object.Get<RoomController>()
            : throw new InvalidOperationException($"{thing} does not stand in exactly one room.");

    public void OnTriggerEnter(Collider other)
    {
        if (IsLocalPlayer(other))
            GameEvents.Raise(GameEvent.RoomEnter(Room));
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsLocalPlayer(other))
            GameEvents.Raise(GameEvent.RoomExit(Room));
    }

    protected override void OnCreate()
    {
        doors = Object.FindBelow<DoorController>();
        RegisterEvent(GameEventType.DoorsOpenClose, OnDoorsOpenClose);
    }

    private static bool IsLocalPlayer(Collider body) => body.Object.Find<CharacterController>() is { IsPlayer: true };

    private void OnDoorsOpenClose(GameEvent order)
    {
        if (order.RoomType != Room)
            return;

        SetDoors(open: order.Bool);

        // Whoever shut them may be gone before it is time to open them.
        StopRoutines();
        if (!order.Bool)
            this.Delay(BattleController.SabotageDurationDoors, () => SetDoors(open: true));
    }

    private void SetDoors(bool open) => doors.ForEach(door => door.IsOpen = open);
}
