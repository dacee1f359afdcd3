namespace Vantorel.Battle;

/// <summary>What a sabotage point breaks, and where. The action's cooldown is the point's.</summary>
public sealed class SabotageData : ActionData
{
    public RoomType Room { get; init; }

    public SabotageType Type { get; init; }

    /// <summary>Whether the crew loses unless it is repaired in time.</summary>
    public bool IsCritical { get; init; }
}
