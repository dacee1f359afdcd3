namespace Tamsel;

/// <summary>Ties an array field of a controls record to the object below which its elements lie.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ControlArrayAttribute(string name) : Attribute
{
    /// <inheritdoc cref="ControlAttribute.Name"/>
    public string Name { get; set; } = name;
}
