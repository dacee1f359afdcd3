namespace Vantorel.Engine;

/// <summary>
/// The surface of a solid. Each submesh lists triangles as three vertex indices, and has a material of its own.
/// </summary>
public sealed record Mesh(string Name, Vector3[] Vertices, Vector3[] Normals, Vector2[] UV, int[][] Submeshes)
{
    public BlendShape[] BlendShapes { get; init; } = [];

    public Box3 Bounds =>
        Vertices.Length == 0 ? default : new Box3(Vertices.Aggregate(Vector3.Min), Vertices.Aggregate(Vector3.Max));

    /// <summary>A triangle's (B - A) × (C - A) points out of the solid.</summary>
    public IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(int submesh) =>
        Submeshes[submesh].Chunk(3).Select(face => (Vertices[face[0]], Vertices[face[1]], Vertices[face[2]]));

    public IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles() =>
        Enumerable.Range(0, Submeshes.Length).SelectMany(Triangles);
}
