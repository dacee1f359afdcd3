namespace Vantorel.Screens;

/// <summary>The cast of the illustrations, by the index of the colour that each wears.</summary>
internal enum Coat
{
    /// <summary>The impostor.</summary>
    Purple = 1,
    Green = 2,

    /// <summary>The honest reader.</summary>
    Blue = 3,
    Yellow = 4,
    Orange = 5,
}
