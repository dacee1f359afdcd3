namespace Vantorel.Engine;

/// <summary>Shows and plays a rig in the world, where 100 of its units are one.</summary>
public sealed class RigRenderer : Renderer, IRigView
{
    public const float WorldUnit = 0.01f;

    public RigRenderer()
    {
    }

    public RigRenderer(Rig rig) => Player.Rig = rig;

    public RigPlayer Player { get; } = new();

    public float Unit => WorldUnit;

    public override Box Bounds => Player.Bounds().Transformed(Matrix3x2.CreateScale(Unit));

    internal override bool DrawsOnlyPictures => true;

    protected internal override void Draw(Painter painter) => Player.Draw(painter, Unit);

    protected override void OnAnimate() => Player.Advance(Clock.Delta);
}
