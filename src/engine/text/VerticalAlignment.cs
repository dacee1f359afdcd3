namespace Vantorel.Engine;

/// <summary>Where a text sits between the top and the bottom of its box.</summary>
public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
