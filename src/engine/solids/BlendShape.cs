namespace Vantorel.Engine;

/// <summary>A named deformation of a mesh: how far each vertex moves at a weight of 1.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets);
