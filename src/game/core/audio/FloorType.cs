namespace Vantorel;

/// <summary>What a floor is made of, which decides how footsteps sound on it.</summary>
public enum FloorType
{
    None,
    Wood,
    Metal,
    Grid,
    Concrete,
    Textile,
    Soil,
}
