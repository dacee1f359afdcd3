public static partial class MyExtensions
{
    /// <summary>Tints all of this renderer's materials, and no other's; no colour takes the tint off.</summary>
    public static void Highlight(this Renderer src, Color? color = null) => src.Color = color ?? Color.White;

    /// <summary>Exact for a convex collider. In any other, inside means having a free way to the middle.</summary>
    public static bool Contains(this MeshCollider collider, Vector3 point) => collider.Convex
        ? collider.Encloses(point)
        : collider.Mesh is { Vertices.Length: > 0 } && !collider.IsHitBetween(point, collider.Centre);

    public static string[] BlendShapesGet(this MeshDeformer skinnedMeshRenderer) =>
        [.. skinnedMeshRenderer.SharedMesh.BlendShapes.Select(shape => shape.Name)];

    public static void BlendShapeSet(this MeshDeformer skinnedMeshRenderer, string blendShapeName, float value) =>
        skinnedMeshRenderer.SetWeight(BlendShapeIndex(skinnedMeshRenderer, blendShapeName), value);

    public static float BlendShapeGet(this MeshDeformer skinnedMeshRenderer, string blendShapeName) =>
        skinnedMeshRenderer.WeightOf(BlendShapeIndex(skinnedMeshRenderer, blendShapeName));

    private static int BlendShapeIndex(MeshDeformer deformer, string name) =>
        deformer.SharedMesh.BlendShapes.IndexOfFirst(shape => shape.Name == name) is >= 0 and var index
            ? index
            : throw new ArgumentException($"blendShape not found: {name} in {deformer.Object.Name}");
}
