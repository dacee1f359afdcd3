namespace Tamsel;

/// <summary>Ties a field of a controls record to the child that holds its widget.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ControlAttribute(string name) : Attribute
{
    /// <summary>The names from the first level below the record's owner down to the child, joined by "/".</summary>
    public string Name { get; set; } = name;
}
