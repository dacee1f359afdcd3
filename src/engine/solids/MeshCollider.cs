namespace Vantorel.Engine;

/// <summary>The space that a mesh takes up.</summary>
public sealed class MeshCollider : Component
{
    /// <summary>Triangles smaller than this have no direction to speak of.</summary>
    private const float Sliver = 1e-6f;

    public Mesh? Mesh { get; set; }

    /// <summary>Only a convex collider has an inside; any other is a bare surface.</summary>
    public bool Convex { get; set; }

    /// <summary>The middle of the box around the mesh, in the world.</summary>
    public Vector3 Centre => Mesh?.Bounds.Centre is { } centre
        ? new Vector3(Object.ToWorld(centre.AsVector2()), Object.Depth + centre.Z)
        : Object.Position3;

    public bool Encloses(Vector3 worldPoint)
    {
        var point = ToLocal(worldPoint);
        return Convex && Mesh is { Vertices.Length: > 0 } && Mesh.Triangles().All(face =>
            Side(face.A, face.B, face.C, point) <= Sliver);
    }

    /// <summary>Whether a ray between two points of the world meets the surface from the outside.</summary>
    public bool IsHitBetween(Vector3 from, Vector3 to)
    {
        var (start, end) = (ToLocal(from), ToLocal(to));
        return Mesh is not null && Mesh.Triangles().Any(face =>
            Side(face.A, face.B, face.C, start) > 0 && Side(face.A, face.B, face.C, end) <= 0
            && Side(start, face.A, face.B, end) <= 0
            && Side(start, face.B, face.C, end) <= 0
            && Side(start, face.C, face.A, end) <= 0);
    }

    /// <summary>Positive when the point lies in front of the triangle.</summary>
    private static float Side(Vector3 a, Vector3 b, Vector3 c, Vector3 point) =>
        Vector3.Dot(Vector3.Cross(b - a, c - a), point - a);

    private Vector3 ToLocal(Vector3 point) => new(Object.ToLocal(point.AsVector2()), point.Z - Object.Depth);
}
