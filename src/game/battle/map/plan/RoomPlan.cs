namespace Vantorel.Battle.Map;

/// <summary>An area that has a name in the game and may have doors to shut.</summary>
public sealed record RoomPlan : AreaPlan
{
    public required RoomType Room { get; init; }

    /// <summary>The picture of "ship/" that stands for the room on the minimap.</summary>
    public required string Emblem { get; init; }

    public DoorPlan[] Doors { get; init; } = [];
}
