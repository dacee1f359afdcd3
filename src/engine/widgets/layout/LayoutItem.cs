namespace Vantorel.Engine;

/// <summary>How the layout sizes an element. One without this keeps its size.</summary>
public sealed class LayoutItem : Component
{
    public Sizing Width { get; set; }

    public Sizing Height { get; set; }

    /// <summary>The least that fitting to the content gives.</summary>
    public Vector2 MinSize { get; set; }

    /// <summary>The most that fitting to the content gives.</summary>
    public Vector2 MaxSize { get; set; } = Vector2.PositiveInfinity;

    /// <summary>This element's share, among its filling siblings, of the room that is left.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>The parent's group leaves this element where it is.</summary>
    public bool Floats { get; set; }

    internal Sizing Along(Axis axis) => axis == Axis.Horizontal ? Width : Height;
}
