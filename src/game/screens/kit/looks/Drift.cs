namespace Vantorel.Screens;

/// <summary>
/// Floats its object about the place where the layout put it. It goes by the game's clock, so the sea does not jump
/// when one page gives way to another.
/// </summary>
public sealed class Drift : Component
{
    private Vector2? home;

    /// <summary>Units a second to the right.</summary>
    public float Speed { get; set; }

    /// <summary>How far to the right the object gets before it is back at its place.</summary>
    public float Lap { get; set; } = Screen.Width;

    /// <summary>How far it rises and sinks.</summary>
    public float Bob { get; set; }

    /// <summary>How many degrees it leans to either side.</summary>
    public float Roll { get; set; }

    /// <summary>The seconds from one rise to the next.</summary>
    public float Period { get; set; } = 5;

    protected override void OnEnable() => OnAnimate();

    protected override void OnAnimate()
    {
        home ??= Rect.AnchoredPosition;
        var (sin, cos) = MathF.SinCos(MathF.Tau * Clock.Time / Period);
        Rect.AnchoredPosition = home.Value + new Vector2(Maths.Wrap(Speed * Clock.Time, Lap), Bob * sin);
        Object.LocalRotation = Roll * cos;
    }
}
