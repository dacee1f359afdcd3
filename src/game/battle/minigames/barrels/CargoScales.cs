namespace Vantorel.Battle.UI.Minigames;

/// <summary>Leans the beam, and the needle with it, towards the heavier stack of barrels.</summary>
public sealed class CargoScales : Component
{
    private const float BeamDegreesPerBarrel = 2;
    private const float NeedleDegreesPerBarrel = 18;
    private const float Briskness = 7;

    /// <summary>How many barrels too many the left seems to hold; it trails behind the true number.</summary>
    private float lean;

    public required BarrelsController Barrels { get; init; }

    public required SceneObject Beam { get; init; }

    public required SceneObject Needle { get; init; }

    protected override void OnEnable() => lean = 0;

    protected override void OnLateUpdate()
    {
        var surplus = Barrels.IsLive ? Barrels.ValueInLeft - BarrelsController.Balanced : 0;
        lean = float.Lerp(surplus, lean, MathF.Exp(-Briskness * Clock.Delta));
        (Beam.LocalRotation, Needle.LocalRotation) = (lean * BeamDegreesPerBarrel, lean * NeedleDegreesPerBarrel);
    }
}
