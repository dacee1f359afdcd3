using SkiaSharp;

namespace Vantorel.Engine;

/// <summary>What the markup says about one character. Without a colour it takes the label's.</summary>
internal readonly record struct CharacterStyle(SKColor? Color, bool Bold);
