namespace Vantorel.Engine;

/// <summary>A component that puts something on the screen.</summary>
public abstract class Drawable : Component, IFadeable
{
    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Material? Material { get; set; }

    /// <summary>Draws in the object's own space. The painter carries the placement, colour and material.</summary>
    protected internal abstract void Draw(Painter painter);

    /// <summary>
    /// Whether it draws nothing but pictures through the painter, which may then wait on the atlas's sheet and go to
    /// the canvas together with those of the drawables painted before and after it.
    /// </summary>
    internal virtual bool DrawsOnlyPictures => false;
}
