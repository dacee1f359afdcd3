/*
 * Turns a string into clusters of glyphs, in reading order and measured in ems; the constructor
 * does all of this work. It resolves the markup, finds the direction levels, and cuts the text
 * into runs that share a level and a font face. ShapeRun passes each run to HarfBuzz and appends
 * the result to two shared lists, where a cluster refers to its glyphs by a range of indices.
 * Later only Ellipsis can still add a glyph.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using HarfBuzzSharp;

namespace Vantorel.Engine;

/// <summary>A text turned into clusters of glyphs. It is measured in ems, so it serves any size and any box.</summary>
internal sealed class ShapedText
{
    /// <summary>More than any script needs; it stops a tower of accents from covering the lines around it.</summary>
    private const int MostGlyphsInCluster = 6;

    // A ligature would leave the caret no place between its letters.
    private static readonly Feature[] Features = [Feature.Parse("-liga")];

    private readonly List<Cluster> clusters = [];
    private readonly List<Glyph> glyphs = [];
    /// <summary>
    /// Indexed like Text. It stays empty for plain text, and StyleAt then answers with the default
    /// style.
    /// </summary>
    private readonly List<CharacterStyle> styles = [];
    private readonly Font font;
    private readonly bool bold;

    public ShapedText(string text, bool rich, Font font, bool bold)
    {
        this.font = font;
        this.bold = bold;
        Text = rich ? Markup.Resolve(text, styles) : text;

        // Split leaves out the line feeds, so they keep level 0, and each paragraph is resolved by
        // itself.
        var levels = new byte[Text.Length];
        foreach (var paragraph in Text.AsSpan().Split('\n'))
            Bidi.Resolve(Text.AsSpan(paragraph), levels.AsSpan(paragraph));

        using var buffer = new HarfBuzzSharp.Buffer();
        for (int start = 0, end; start < Text.Length; start = end)
        {
            // Runs grow by whole graphemes, so a letter and its marks are never parted. "ab" and
            // an emoji from another font give two runs.
            var face = FaceAt(start, out end);
            while (end < Text.Length && levels[end] == levels[start] && FaceAt(end, out int next) == face)
                end = next;

            ShapeRun(buffer, start, end, face, levels[start]);
        }
    }

    /// <summary>The characters shown, without markup.</summary>
    public string Text { get; }

    /// <summary>In reading order.</summary>
    public ReadOnlySpan<Cluster> Clusters => CollectionsMarshal.AsSpan(clusters);

    /// <summary>
    /// Don't hold the span across a call of Ellipsis, which may make the list grow and move.
    /// </summary>
    public ReadOnlySpan<Glyph> GlyphsOf(in Cluster cluster) => CollectionsMarshal.AsSpan(glyphs)[cluster.Glyphs];

    public bool IsLineFeed(int cluster) => Text[clusters[cluster].End - 1] == '\n';

    /// <summary>
    /// No-break spaces don't count, so no line is broken at them. A line feed does count.
    /// </summary>
    public bool IsSpace(int cluster) =>
        Text[clusters[cluster].Start] is not ('\u00A0' or '\u202F') and var first && char.IsWhiteSpace(first);

    /// <summary>Makes the three dots that end a shortened text. They stand for no character.</summary>
    public Cluster Ellipsis()
    {
        var face = font.Face(bold);
        face.Shaper.TryGetNominalGlyph('…', out uint id);
        var glyph = new Glyph((ushort)id, Vector2.Zero);
        // Reuses the dots if they are already the last glyph, so that repeated layouts don't
        // lengthen the list.
        if (glyphs.Count == 0 || glyphs[^1] != glyph)
            glyphs.Add(glyph);

        float width = Ems(face.Shaper.GetHorizontalGlyphAdvance(id));
        return new Cluster(Text.Length, Text.Length, width, 0, face, null, (glyphs.Count - 1)..glyphs.Count);
    }

    private static float Ems(int units) => units / (float)FontFace.UnitsPerEm;

    private CharacterStyle StyleAt(int index) => index < styles.Count ? styles[index] : default;

    private FontFace FaceAt(int index, out int graphemeEnd)
    {
        graphemeEnd = index + StringInfo.GetNextTextElementLength(Text, index);
        return FontFallback.Choose(Text.AsSpan(index..graphemeEnd), font, bold || StyleAt(index).Bold);
    }

    private void ShapeRun(HarfBuzzSharp.Buffer buffer, int start, int end, FontFace face, byte level)
    {
        buffer.ClearContents();
        buffer.AddUtf16(Text, start, end - start);
        // Set before the guess, which fills in only what is still unset, such as the script.
        buffer.Direction = Bidi.IsRightToLeft(level) ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer, Features);
        // HarfBuzz returns right-to-left runs in visual order. Reversing whole clusters restores
        // the reading order, on which the end of each cluster below depends.
        if (Bidi.IsRightToLeft(level))
            buffer.ReverseClusters();

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (int first = 0, next = 0; first < infos.Length; first = next)
        {
            // Glyphs with one cluster value belong together: values 0, 0, 2 in a run that ends at
            // 3 give characters 0..2 with two glyphs and 2..3 with one.
            while (next < infos.Length && infos[next].Cluster == infos[first].Cluster)
                next++;

            int from = (int)infos[first].Cluster;
            int to = next < infos.Length ? (int)infos[next].Cluster : end;
            int firstGlyph = glyphs.Count;
            // Control characters and separators get an empty glyph range, but keep a cluster so
            // that every index can be found.
            float width = char.IsControl(Text[from]) || Text[from] is '\u2028' or '\u2029'
                ? BlankWidth(Text[from], face)
                : AddGlyphs(infos[first..next], positions[first..next]);
            clusters.Add(new Cluster(from, to, width, level, face, StyleAt(from).Color, firstGlyph..glyphs.Count));
        }
    }

    private static float BlankWidth(char control, FontFace face) =>
        control == '\t' && face.Shaper.TryGetNominalGlyph(' ', out uint space)
            ? Ems(face.Shaper.GetHorizontalGlyphAdvance(space))
            : 0;

    private float AddGlyphs(ReadOnlySpan<GlyphInfo> infos, ReadOnlySpan<GlyphPosition> positions)
    {
        // The pen adds up in whole font units. Glyphs beyond the limit are neither drawn nor
        // counted in the width.
        int pen = 0;
        for (int i = 0; i < Math.Min(infos.Length, MostGlyphsInCluster); i++)
        {
            var offset = new Vector2(Ems(pen + positions[i].XOffset), Ems(positions[i].YOffset));
            glyphs.Add(new Glyph((ushort)infos[i].Codepoint, offset));
            pen += positions[i].XAdvance;
        }

        return Ems(pen);
    }
}
