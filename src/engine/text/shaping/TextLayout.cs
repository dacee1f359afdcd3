/*
 * Fits shaped text into a box by choosing a font size, breaking lines and giving each cluster a
 * position. Arrange drives this: it tries sizes from large to small, breaks the lines at the
 * chosen one, and Place then fills the placed list line by line. Widths stay in ems until they are
 * multiplied by FontSize, so the shaped text is never shaped again. The lines list is scratch
 * space shared with NaturalWidth and LinesWithin, so it must be broken anew before it is read.
 */
using System.Runtime.InteropServices;

namespace Vantorel.Engine;

/// <summary>Fits a shaped text into a box. Positions count from the box's bottom left corner.</summary>
internal sealed partial class TextLayout(ShapedText shaped)
{
    private const float ShrinkStep = 1;

    private readonly List<TextLine> lines = [];
    private readonly List<PlacedCluster> placed = [];
    /// <summary>
    /// The format of the last Arrange, or null before the first, which therefore always does the
    /// work.
    /// </summary>
    private TextFormat? format;
    private float? naturalWidth;
    /// <summary>
    /// Remembers the answer for the latest width only.
    /// </summary>
    private (float MaxWidth, int Lines)? counted;

    public ShapedText Shaped => shaped;

    /// <summary>The size after shrinking.</summary>
    public float FontSize { get; private set; }

    public int LineCount { get; private set; }

    public bool IsTruncated { get; private set; }

    /// <summary>Line by line, from left to right.</summary>
    public ReadOnlySpan<PlacedCluster> Placed => CollectionsMarshal.AsSpan(placed);

    /// <summary>In ems: the longest line when nothing is wrapped.</summary>
    public float NaturalWidth
    {
        get
        {
            // Without a width limit only line feeds end a line. The result holds for good, since
            // it depends on neither box nor size.
            if (naturalWidth is null)
            {
                LineBreaker.Break(shaped, float.PositiveInfinity, lines);
                naturalWidth = WidestLine();
            }

            return naturalWidth.Value;
        }
    }

    /// <summary>How many lines it takes when each may be this many ems wide.</summary>
    public int LinesWithin(float maxWidth)
    {
        if (counted?.MaxWidth != maxWidth)
        {
            LineBreaker.Break(shaped, maxWidth, lines);
            counted = (maxWidth, lines.Count);
        }

        return counted.Value.Lines;
    }

    /// <summary>Places the text, and tells whether that changed anything.</summary>
    public bool Arrange(in TextFormat wanted)
    {
        if (format == wanted)
            return false;

        format = wanted;
        // Shrinking is preferred to splitting words: only if no size keeps them whole may they be
        // split. If that fails too, the text overflows or is shortened at the smallest size.
        FontSize = LargestFittingSize(wanted, mayBreakWords: false)
            ?? LargestFittingSize(wanted, mayBreakWords: true)
            ?? SmallestSize(wanted);
        BreakAt(FontSize, wanted);
        Place(wanted);
        return true;
    }

    /// <summary>
    /// A minimum of zero or less turns shrinking off, and one above the wanted size never enlarges
    /// the text.
    /// </summary>
    private static float SmallestSize(in TextFormat format) =>
        format.MinFontSize > 0 ? Math.Min(format.MinFontSize, format.FontSize) : format.FontSize;

    /// <summary>The first line needs room for its letters only, not for the gap to a next one.</summary>
    private static int LinesThatFit(float size, in TextFormat format) =>
        1 + (int)Math.Clamp((format.Box.Y / size - 1) / format.LineHeight + LineBreaker.Tolerance, 0, short.MaxValue);

    private float? LargestFittingSize(in TextFormat format, bool mayBreakWords)
    {
        float smallest = SmallestSize(format);
        // The bound lets the smallest size itself be tried once: from 20.5 down to 18 the sizes
        // are 20.5, 19.5, 18.5 and 18.
        for (float size = format.FontSize; size > smallest - ShrinkStep; size -= ShrinkStep)
        {
            float tried = Math.Max(size, smallest);
            BreakAt(tried, format);
            if (lines.Count <= LinesThatFit(tried, format)
                && (tried <= format.Box.Y || tried == smallest)
                && WidestLine() <= format.Box.X / tried + LineBreaker.Tolerance
                && (mayBreakWords || !lines.Exists(static line => line.SplitsWord)))
            {
                return tried;
            }
        }

        return null;
    }

    private void BreakAt(float size, in TextFormat format) =>
        LineBreaker.Break(shaped, format.Wrap ? format.Box.X / size : float.PositiveInfinity, lines);

    private float WidestLine()
    {
        float widest = 0;
        foreach (var line in lines)
            widest = Math.Max(widest, line.Width);

        return widest;
    }

    private void Place(in TextFormat format)
    {
        placed.Clear();
        IsTruncated = false;
        LineCount = format.Ellipsis ? Math.Min(lines.Count, LinesThatFit(FontSize, format)) : lines.Count;

        float lineHeight = format.LineHeight * FontSize;
        // An empty text has no lines but still reserves the height of one, for its caret. The
        // spare room is negative when the text is too tall, and then the alignment decides where
        // it sticks out.
        float spare = format.Box.Y - Math.Max(1, LineCount) * lineHeight;
        // The middle of the first line. With a box of 100, two lines of 24 and a share of 0.5 it
        // is 100 - 12 - 26 = 62, and the next is 38.
        float y = format.Box.Y - lineHeight / 2 - spare * Share((int)format.VerticalAlignment);
        emptyCaret = new Vector2(format.Box.X * Share((int)format.Alignment), y);

        for (int i = 0; i < LineCount; i++, y -= lineHeight)
            PlaceLine(lines[i], y, hidesMore: i == LineCount - 1 && LineCount < lines.Count, format);
    }

    /// <summary>How much of the spare room goes before the text, for either kind of alignment.</summary>
    private static float Share(int alignment) => alignment / 2f;

    private void PlaceLine(TextLine line, float y, bool hidesMore, in TextFormat format)
    {
        int first = placed.Count;
        float room = format.Box.X / FontSize + LineBreaker.Tolerance;
        float width = format.Ellipsis && (hidesMore || line.Width > room) ? AddShortened(line, room) : AddWhole(line);

        // Taken only after the clusters are added, as adding may move the list's storage.
        // Reordering comes before x is handed out, because positions run from left to right.
        var clusters = CollectionsMarshal.AsSpan(placed)[first..];
        Bidi.Reorder(clusters);
        float x = (format.Box.X - width * FontSize) * Share((int)format.Alignment);
        foreach (ref var cluster in clusters)
        {
            cluster.Position = new Vector2(x, y);
            x += cluster.Cluster.Width * FontSize;
        }
    }

    private float AddWhole(TextLine line)
    {
        float width = 0;
        for (int i = line.Start; i < line.End; i++)
        {
            var cluster = shaped.Clusters[i];
            // Spaces beyond the line's measured width are kept for the caret but take no room, so
            // they don't shift the aligned text.
            bool hangs = shaped.IsSpace(i) && width + cluster.Width > line.Width + LineBreaker.Tolerance;
            placed.Add(new PlacedCluster(hangs ? cluster with { Width = 0 } : cluster, default));
            width += cluster.Width;
        }

        return line.Width;
    }

    private float AddShortened(TextLine line, float room)
    {
        IsTruncated = true;
        var clusters = shaped.Clusters;
        var dots = shaped.Ellipsis();
        float width = dots.Width;
        int end = line.Start;
        // May run past the line's own end, up to a line feed, to fill the room with part of the
        // next word. With room 5, dots 1 and clusters of 1.5, two fit.
        while (end < clusters.Length && !shaped.IsLineFeed(end) && width + clusters[end].Width <= room)
            width += clusters[end++].Width;

        while (end > line.Start && shaped.IsSpace(end - 1))
            width -= clusters[--end].Width;

        foreach (var cluster in clusters[line.Start..end])
        {
            placed.Add(new PlacedCluster(cluster, default));
            // The dots take the level of the last cluster kept, so that reordering treats them as
            // part of its text.
            dots = dots with { Level = cluster.Level, Color = cluster.Color };
        }

        placed.Add(new PlacedCluster(dots, default));
        return width;
    }
}
