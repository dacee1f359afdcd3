namespace Vantorel.Engine;

/// <summary>How far a light gets in each direction before it meets a wall.</summary>
internal sealed class Horizon
{
    private const int Rays = 1024;
    private const int RaysPerQuarter = Rays / 4;
    private const float Tiny = 1e-6f;

    private static readonly Vector2[] Directions = [.. Enumerable.Range(0, Rays).Select(DirectionOf)];

    private readonly float[] reach = new float[Rays];

    public void Clear() => Array.Fill(reach, float.MaxValue);

    /// <summary>Stops the rays that cross a wall, whose ends are given relative to the light.</summary>
    public void Block(Vector2 from, Vector2 to)
    {
        var area = Cross(from, to);
        if (MathF.Abs(area) < Tiny)
            return;

        if (area < 0)
            (from, to, area) = (to, from, -area);

        float start = Bearing(from), end = Bearing(to);
        if (end < start - RaysPerQuarter)
            end += Rays;

        var along = to - from;
        for (var ray = (int)MathF.Ceiling(start); ray <= end; ray++)
        {
            var slant = Cross(Directions[ray % Rays], along);
            if (slant > Tiny)
                reach[ray % Rays] = MathF.Min(reach[ray % Rays], area / slant);
        }
    }

    /// <summary>
    /// The share of the light that gets to a place: 1 in the open, 0 behind a wall, between at an edge.
    /// </summary>
    public float Openness(Vector2 offset, float distance)
    {
        // Looking a little to either side gives a half-shadow that widens with distance, as a lantern's does.
        var ray = (int)Bearing(offset) + Rays;
        var open = Passes(ray - 4) + Passes(ray - 2) + Passes(ray)
            + Passes(ray + 1) + Passes(ray + 3) + Passes(ray + 5);
        return open / 6f;

        int Passes(int index) => reach[index & (Rays - 1)] >= distance ? 1 : 0;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    // Rays are spaced evenly round a diamond, not a circle, which costs a division in place of an arc tangent.
    private static float Bearing(Vector2 offset)
    {
        var x = offset.X / (MathF.Abs(offset.X) + MathF.Abs(offset.Y) + Tiny);
        return RaysPerQuarter * (offset.Y >= 0 ? 1 - x : 3 + x);
    }

    private static Vector2 DirectionOf(int ray)
    {
        var quarters = (float)ray / RaysPerQuarter;
        var x = quarters <= 2 ? 1 - quarters : quarters - 3;
        var y = 1 - MathF.Abs(x);
        return Vector2.Normalize(new Vector2(x, quarters <= 2 ? y : -y));
    }
}
