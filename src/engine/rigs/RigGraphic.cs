namespace Vantorel.Engine;

/// <summary>Shows and plays a rig in the interface, at its own size around the object's pivot.</summary>
public sealed class RigGraphic : Graphic, IRigView
{
    public RigGraphic()
    {
    }

    public RigGraphic(Rig rig) => Player.Rig = rig;

    public RigPlayer Player { get; } = new();

    public float Unit => 1;

    /// <summary>Whether the tracks start over each time the graphic comes on show.</summary>
    public bool RewindsOnEnable { get; set; }

    protected internal override void Draw(Painter painter) => Player.Draw(painter, Unit);

    protected override void OnEnable()
    {
        if (RewindsOnEnable)
            Player.Rewind();
    }

    protected override void OnAnimate() => Player.Advance(Clock.Delta);
}
