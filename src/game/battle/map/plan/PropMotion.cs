namespace Vantorel.Battle.Map;

/// <summary>How a prop moves on the spot.</summary>
public enum PropMotion
{
    None,

    /// <summary>Turns about its middle, like a wheel.</summary>
    Spin,

    /// <summary>Rises and falls on the water.</summary>
    Bob,
}
