namespace Vantorel.Engine;

/// <summary>
/// How a picture's pixels are treated when it is drawn. Everything that uses one instance changes with it.
/// </summary>
public sealed class Material
{
    public bool Greyscale { get; set; }

    /// <summary>How much whatever lies behind is blurred, from 0 (not at all) to 1.</summary>
    public float Blur { get; set; }

    /// <summary>
    /// Draws a picture's solid pixels alone, in its own colours, leaving out its soft edges and shadows: for a copy
    /// laid over the same picture, where those would be drawn twice. Tint and greyscale do not apply.
    /// </summary>
    public bool SolidOnly { get; set; }
}
