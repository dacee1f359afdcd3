namespace Vantorel.Engine;

/// <summary>Lifts the darkness around its object: wholly within the inner radius, fading out to the outer.</summary>
public sealed class PointLight : Light
{
    public float InnerRadius { get; set; }

    public float OuterRadius { get; set; } = 1;

    public float Intensity { get; set; } = 1;

    private protected override (float Inner, float Outer) Falloff => (InnerRadius, OuterRadius);
}
