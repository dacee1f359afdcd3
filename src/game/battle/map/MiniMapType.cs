namespace Vantorel.Battle.Map;

/// <summary>Which of its charts the minimap shows.</summary>
public enum MiniMapType
{
    /// <summary>One's own place and tasks.</summary>
    Normal,

    /// <summary>The impostor's sabotage buttons.</summary>
    Sabotage,

    /// <summary>Where everybody is.</summary>
    Admin,
}
