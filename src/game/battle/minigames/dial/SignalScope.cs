namespace Vantorel.Battle.UI.Minigames;

/// <summary>The radio's screen, on which the station's wave rises out of the static as the knob nears it.</summary>
public sealed class SignalScope : Component
{
    private const float DegreesOfReception = 130;

    public required SceneObject Knob { get; init; }

    /// <summary>Turned as the knob is when the signal is clear.</summary>
    public required SceneObject Station { get; init; }

    public required Image Wave { get; init; }

    public required Image Static { get; init; }

    protected override void OnLateUpdate()
    {
        var degreesOff = MathF.Abs(Maths.Turn(Knob.LocalRotation, Station.LocalRotation));
        var noise = Maths.Share(0, DegreesOfReception, degreesOff);
        (Static.Alpha, Wave.Alpha) = (noise, 1 - noise);
    }
}
