namespace Vantorel.Engine;

/// <summary>Shows its object's <see cref="Label"/> in the world, in this renderer's colour.</summary>
public sealed class LabelRenderer : Renderer
{
    public override Box Bounds => Rect.Box;

    protected internal override void Draw(Painter painter) => Object.Get<Label>().Draw(painter);
}
