namespace Vantorel.Battle.Map;

/// <summary>A room: its object carries the trigger area and holds the doors.</summary>
public sealed record BuiltRoom(RoomPlan Plan, SceneObject Object, BuiltDoor[] Doors);
