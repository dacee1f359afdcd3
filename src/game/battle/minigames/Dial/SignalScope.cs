namespace Vantorel.Battle.UI.Minigames;

/// <summary>The radio's screen, on which the station's wave rises out of the static as the knob nears it.</summary>
public sealed class SignalScope : Component
{
    private const float DegreesOfReception = 130;

    public SceneObject Knob { get; set; } = null!;

    /// <summary>Turned as the knob is when the signal is clear.</summary>
    public SceneObject Station { get; set; } = null!;

    public Image Wave { get; set; } = null!;

    public Image Static { get; set; } = null!;

    protected override void OnLateUpdate()
    {
        var degreesOff = MathF.Abs(Maths.Turn(Knob.LocalRotation, Station.LocalRotation));
        var noise = Maths.Share(0, DegreesOfReception, degreesOff);
        (Static.Alpha, Wave.Alpha) = (noise, 1 - noise);
    }
}
