namespace Vantorel.Engine;

/// <summary>
/// The area in sight of its object, outside which <see cref="Renderer.Masked"/> renderers are hidden. While no mask is
/// live nothing is hidden.
/// </summary>
public sealed class LightMask : Light
{
    private const float FadeWidth = 0.5f;

    public float Radius { get; set; } = 1;

    private protected override (float Inner, float Outer) Falloff => (Radius - FadeWidth, Radius);

    /// <summary>How much shows of a masked renderer that stands at a point.</summary>
    internal static float OpacityAt(Vector2 point)
    {
        float? opacity = null;
        foreach (var light in Live)
        {
            if (light is LightMask mask)
                opacity = MathF.Max(opacity ?? 0, mask.OnUpright(point));
        }

        return opacity ?? 1;
    }
}
