namespace Vantorel.Engine;

/// <summary>
/// Something in the world, which cameras draw by sorting layer and order. Under an <see cref="InterfaceRoot"/> it is
/// drawn in tree order instead, like a widget.
/// </summary>
public abstract class Renderer : Drawable
{
    public int SortingLayer
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    }

    public int Order { get; set; }

    /// <summary>Drawn only inside the light's mask.</summary>
    public bool Masked
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    }

    /// <summary>A box in the object's own space that holds everything drawn.</summary>
    public abstract Box Bounds { get; }

    private void Reshaped()
    {
        if (IsAttached)
            Object.Reshape();
    }
}
