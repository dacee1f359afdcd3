namespace Vantorel.Engine;

/// <summary>A rim round the letters of a <see cref="Label"/>; its width lies outside them.</summary>
public readonly record struct TextOutline(Color Color, float Width);
