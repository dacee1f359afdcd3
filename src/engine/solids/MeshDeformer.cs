namespace Vantorel.Engine;

/// <summary>Gives its object's <see cref="MeshHolder"/> a mesh that is bent by its weighted blend shapes.</summary>
public sealed class MeshDeformer : Component
{
    private Dictionary<int, float> weights = [];

    /// <summary>The mesh at rest. It is never changed, so many objects may use one.</summary>
    public required Mesh SharedMesh { get; init; }

    public float WeightOf(int shape) => weights.GetValueOrDefault(shape);

    public void SetWeight(int shape, float weight)
    {
        weights[shape] = weight;
        Deform();
    }

    protected override void OnEnable() => Deform();

    private void Deform() =>
        Object.Get<MeshHolder>().Mesh = SharedMesh with { Vertices = [.. SharedMesh.Vertices.Select(Moved)] };

    private Vector3 Moved(Vector3 vertex, int index) =>
        weights.Aggregate(vertex, (sum, shape) => sum + SharedMesh.BlendShapes[shape.Key].Offsets[index] * shape.Value);
}
