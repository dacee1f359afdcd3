namespace Vantorel.Model;

/// <summary>The shelf of the shop on which a product is listed.</summary>
public enum ItemGroup
{
    None,
    Hat,
    Pet,
    Emotion,
}
