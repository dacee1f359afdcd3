namespace Vantorel.Engine;

/// <summary>One straight stretch of a shadow caster's outline, in world units.</summary>
internal readonly record struct ShadowEdge(Vector2 From, Vector2 To, float Thickness, float FaceHeight);
