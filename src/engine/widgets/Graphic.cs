namespace Vantorel.Engine;

/// <summary>Something that fills the rectangle of an interface element.</summary>
public abstract class Graphic : Drawable
{
    /// <summary>Whether the pointer stops at this rectangle instead of reaching what lies behind it.</summary>
    public bool TakesPointer { get; set; }
}
