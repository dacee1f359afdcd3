namespace Vantorel.Battle.UI.Minigames.T4_2;

/// <summary>The glass, which slides along the tray and settles under the nearest dispenser.</summary>
public sealed class GlassController : DraggablePiece
{
    /// <summary>The animator's parameter: the dispenser whose drink is in the glass.</summary>
    public const string ColorParameter = "color";

    public const int None = -1;

    /// <summary>The places under the dispensers.</summary>
    public required SceneObject[] SnapPoints { get; init; }

    /// <summary>Shown while the glass can be moved.</summary>
    public required SceneObject Arrows { get; init; }

    /// <summary>The dispenser that the glass stands under, or <see cref="None"/> while it is dragged.</summary>
    public int Position { get; private set; }

    public bool IsMovable
    {
        get => Arrows.Active;
        set => Arrows.Active = value;
    }

    protected override bool CanDrag => IsMovable;

    protected override bool ComesToFront => false;

    public void SetOutEmpty(int dispenser)
    {
        Object.Get<Animator>().SetInt(ColorParameter, None);
        StandUnder(dispenser);
    }

    /// <summary>Shows the drink of the dispenser above.</summary>
    public void Fill() => Object.Get<Animator>().SetInt(ColorParameter, Position);

    protected override void OnTaken() => Position = None;

    protected override Vector2 Constrain(Vector2 wanted) => wanted with { Y = Object.Position.Y };

    protected override void OnDropped() => StandUnder(Nearest(SnapPoints));

    private void StandUnder(int dispenser) => (Position, Object.Position) = (dispenser, SnapPoints[dispenser].Position);
}
