namespace Vantorel.Engine;

/// <summary>A direction of the layout. Its number is the index of that direction in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
