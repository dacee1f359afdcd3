namespace Vantorel.Engine;

/// <summary>The space that a mesh takes up.</summary>
public sealed class MeshCollider : Component
{
    /// <summary>Triangles smaller than this have no direction to speak of.</summary>
    private const float Sliver = 1e-6f;

    public Mesh? Mesh { get; set; }

    /// <summary>Only a convex collider has an inside; any other is a bare surface.</summary>
    public bool Convex { get; set; }

    public bool Contains(Vector3 worldPoint)
    {
        var point = new Vector3(Object.ToLocal(worldPoint.AsVector2()), worldPoint.Z - Object.Depth);
        return Convex && Mesh is { Vertices.Length: > 0 } && Mesh.Triangles().All(face =>
            Vector3.Dot(Vector3.Cross(face.B - face.A, face.C - face.A), point - face.A) <= Sliver);
    }
}
