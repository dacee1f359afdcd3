namespace Vantorel.Engine;

/// <summary>A joint of a rig at rest. An inked bone's picture takes the ink of the nearest bone that has one.</summary>
internal sealed record Bone(string Name, string? Parent, BonePose Rest, bool Inked);
