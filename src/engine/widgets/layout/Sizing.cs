namespace Vantorel.Engine;

/// <summary>Where an element's width or height comes from.</summary>
public enum Sizing
{
    /// <summary>Its rectangle is left as it is.</summary>
    Fixed,

    /// <summary>As much as its text or its group of children needs.</summary>
    Fit,

    /// <summary>As much as the row or column that holds it has to give; outside one, like <see cref="Fit"/>.</summary>
    Fill,
}
