namespace Vantorel.Engine;

/// <summary>Gives its object the shape of a mesh.</summary>
public sealed class MeshHolder : Component
{
    public Mesh? Mesh { get; set; }
}
