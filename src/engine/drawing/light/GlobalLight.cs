namespace Vantorel.Engine;

/// <summary>Lights the whole world evenly, shadows too. Of several, the brightest counts.</summary>
public sealed class GlobalLight : Component
{
    private static readonly List<GlobalLight> Live = [];

    /// <summary>From 0, where shadows hide everything, to 1, where there are none.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The intensity in force; null while no global light is live.</summary>
    internal static float? Level
    {
        get
        {
            float? level = null;
            foreach (var light in Live)
                level = MathF.Max(level ?? 0, light.Intensity);

            return level;
        }
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
