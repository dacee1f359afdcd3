namespace Tamsel.MeshDestroyer;

/// <summary>Shatters an object's mesh along random planes into pieces that fly apart. Main thread only.</summary>
public static partial class MeshDestroyer
{
    /// <summary>How far outside a piece's box a cut may pass, so that some cuts only chip it or miss.</summary>
    private const float CutMargin = 0.25f;

    /// <summary>
    /// Replaces the target by 2 to the power of <paramref name="cutCascades"/> pieces, some maybe empty.
    /// </summary>
    public static void Destroy(SceneObject target, int cutCascades, int explodeForce, SceneObject? parent = null)
    {
        var mesh = MeshOf(target);
        List<PartMesh> parts =
        [
            new()
            {
                Vertices = mesh.Vertices,
                Normals = mesh.Normals,
                UV = mesh.UV,
                Triangles = mesh.Submeshes,
                Bounds = mesh.Bounds,
            },
        ];

        for (var cascade = 0; cascade < cutCascades; cascade++)
            parts = [.. parts.SelectMany(CutAtRandom)];

        foreach (var part in parts)
        {
            part.MakeSceneObject(target, parent);
            part.SceneObject.Get<SolidBody>().AddForce(part.Bounds.Centre * explodeForce);
        }

        target.Destroy();
    }

    private static Mesh MeshOf(SceneObject target) =>
        target.Get<MeshHolder>().Mesh ?? throw new InvalidOperationException($"{target.Path} holds no mesh.");

    private static PartMesh[] CutAtRandom(PartMesh part)
    {
        var (min, max) = part.Bounds.Grown(CutMargin);
        var normal = Dice.OnUnitSphere();
        var point = new Vector3(Dice.Range(min.X, max.X), Dice.Range(min.Y, max.Y), Dice.Range(min.Z, max.Z));
        var plane = new Plane(normal, -Vector3.Dot(normal, point));
        return [GenerateMesh(part, plane, left: true), GenerateMesh(part, plane, left: false)];
    }
}
