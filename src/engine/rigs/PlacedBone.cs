namespace Vantorel.Engine;

/// <summary>A posed bone in the rig's own space, with what it inherits from the bones above it.</summary>
internal readonly record struct PlacedBone(Matrix3x2 Matrix, float Alpha, Color? Ink);
