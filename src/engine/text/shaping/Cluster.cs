using SkiaSharp;

namespace Vantorel.Engine;

/// <summary>The characters that are drawn, measured and stepped over as one. Its width is in ems.</summary>
internal readonly record struct Cluster(
    int Start, int End, float Width, byte Level, FontFace Face, SKColor? Color, Range Glyphs)
{
    public bool IsRightToLeft => Bidi.IsRightToLeft(Level);
}
