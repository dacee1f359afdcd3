namespace Vantorel.Engine;

/// <summary>One shape of a font, and its offset in ems from where its cluster begins on the baseline (y up).</summary>
internal readonly record struct Glyph(ushort Id, Vector2 Offset);
