using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorel.Battle.Map;

/// <summary>A map as its file in "maps/" gives it. Places are in world units, with the bow to the right.</summary>
public sealed record MapPlan
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new PointConverter() },
    };

    public required GroundPlan Ship { get; init; }

    public required GroundPlan Quay { get; init; }

    public required RoomPlan[] Rooms { get; init; }

    public required AreaPlan[] Corridors { get; init; }

    public required TaskPlan[] Tasks { get; init; }

    public required ActionPlan[] Actions { get; init; }

    /// <summary>The middles of the vents; those of one group lead to each other.</summary>
    public required Vector2[][] VentGroups { get; init; }

    public required SabotagePlan[] Sabotages { get; init; }

    public required CameraPlan[] Cameras { get; init; }

    public required Vector2[] Monitors { get; init; }

    public required Vector2[] MapSpawns { get; init; }

    public required Vector2[] LobbySpawns { get; init; }

    public required Vector2[] Dummies { get; init; }

    /// <summary>The box around the ship and the quay, beyond which nobody ever stands.</summary>
    public Box Bounds => Outline.Bounds([.. Ship.Outline, .. Quay.Outline]);

    /// <summary>Everywhere that the living can walk aboard.</summary>
    public IEnumerable<AreaPlan> Areas => Rooms.Concat(Corridors);

    /// <summary>Reads a map's file. A missing or misspelt member is an error.</summary>
    public static MapPlan Load(string name = "vantorel") =>
        JsonSerializer.Deserialize<MapPlan>(Assets.ReadText($"maps/{name}.json"), Format)
        ?? throw new InvalidDataException($"The map \"{name}\" is empty.");

    /// <summary>The one room around a point; fails when there is none or several.</summary>
    public RoomPlan RoomAt(Vector2 point) =>
        Rooms.Where(room => Outline.Contains(room.Outline, point)).ToArray() is [var only]
            ? only
            : throw new InvalidDataException($"The point {point} does not lie in exactly one room.");
}
