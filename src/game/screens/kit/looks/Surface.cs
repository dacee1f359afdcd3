namespace Vantorel.Screens;

/// <summary>Tells the kit's texts and icons below it what they lie on.</summary>
public sealed class Surface : Component
{
    public bool IsLight { get; set; }
}
