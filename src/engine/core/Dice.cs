namespace Vantorel.Engine;

/// <summary>The engine's random source.</summary>
public static class Dice
{
    private static Random random = new();

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => random.NextSingle();

    /// <summary>Makes what follows repeatable.</summary>
    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static Vector2 InsideUnitCircle() => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static Vector3 OnUnitSphere()
    {
        var z = Range(-1f, 1f);
        return new Vector3(Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(1 - z * z), z);
    }
}
