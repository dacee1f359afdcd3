namespace Vantorel.Engine;

/// <summary>How a picture's pixels are treated when it is drawn. Everything that uses one instance changes with it.</summary>
public sealed class Material
{
    public bool Greyscale { get; set; }
}
