using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Vantorel.Engine;

/// <summary>One font file, ready for shaping and for drawing.</summary>
internal sealed class FontFace
{
    /// <summary>The shaper measures in whole numbers; this many make one em.</summary>
    public const int UnitsPerEm = 2048;

    private static readonly uint[] ColorTables = [TableTag("CBDT"), TableTag("COLR"), TableTag("sbix")];

    public FontFace(SKTypeface typeface)
    {
        Typeface = typeface;
        HasOwnColors = typeface.TryGetTableTags(out var tables) && tables.Intersect(ColorTables).Any();

        using var blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        Shaper = new HarfBuzzSharp.Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
    }

    public SKTypeface Typeface { get; }

    public HarfBuzzSharp.Font Shaper { get; }

    /// <summary>True for emoji, which are pictures: they take neither the text's colour nor its outline.</summary>
    public bool HasOwnColors { get; }

    public static FontFace Load(string path) =>
        new(SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} is missing.", path));

    public bool Covers(Rune character) => Shaper.TryGetNominalGlyph(character.Value, out _);

    private static uint TableTag(string name) => name.Aggregate(0u, (tag, letter) => (tag << 8) | letter);
}
