using SkiaSharp;

namespace Vantorel.Engine;

/// <summary>Outside this object's rectangle its descendants are neither drawn nor pointed at.</summary>
public sealed class RectMask : Component
{
    private static readonly SKRoundRect Shape = new();

    /// <summary>Rounds what is drawn; half the side of a square makes a porthole.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Saves the canvas and narrows it; the caller restores it.</summary>
    internal void Begin(Painter painter)
    {
        painter.Canvas.Save();
        painter.Transform = Object.WorldMatrix;
        painter.Apply();
        Shape.SetRect(Painter.ToCanvas(Rect.Box), CornerRadius, CornerRadius);
        painter.Canvas.ClipRoundRect(Shape, antialias: CornerRadius > 0);
    }
}
