namespace Vantorel.Engine;

/// <summary>Where each line of a text sits between the sides of its box.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}
