namespace Vantorel.Battle.Map;

/// <summary>A sabotage point and the room that it lies in.</summary>
public sealed record BuiltSabotage(SabotagePlan Plan, RoomType Room, SceneObject Object)
{
    public string Id => $"sabotage_{Room}_{Plan.Type}";
}
