/*
 * Carries points between the engine's vectors and the library's, copying the numbers without any
 * change of unit.
 */
using Aether = nkast.Aether.Physics2D;

namespace Vantorel.Engine;

/// <summary>The physics library has vectors of its own.</summary>
internal static class AetherConversions
{
    public static Aether.Common.Vector2 ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this Aether.Common.Vector2 vector) => new(vector.X, vector.Y);

    /// <summary>
    /// Keeps the order of the points, which the shapes built from them depend on.
    /// </summary>
    public static Aether.Common.Vertices ToVertices(IEnumerable<Vector2> points, Matrix3x2 matrix) =>
        new(points.Select(point => Vector2.Transform(point, matrix).ToAether()));
}
