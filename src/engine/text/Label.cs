using System.Diagnostics.CodeAnalysis;

namespace Vantorel.Engine;

/// <summary>
/// Shows a text in its rectangle. A text that is too long is wrapped, then shrunk as far as <see cref="MinFontSize"/>,
/// and only then cut short with an ellipsis.
/// </summary>
public class Label : Graphic, IMeasurable
{
    [NotCopied] private TextLayout? layout;
    [NotCopied] private GlyphRuns? runs;

    [AllowNull]
    public string Text { get; set => Reshape(ref field, value ?? ""); } = "";

    /// <summary>Whether <see cref="Markup"/> in the text is obeyed. Off for what players write.</summary>
    public bool RichText { get; set => Reshape(ref field, value); } = true;

    public Font Font { get; set => Reshape(ref field, value); } = Font.Default;

    public bool Bold { get; set => Reshape(ref field, value); }

    public float FontSize { get; set; } = 36;

    /// <summary>How far the text may shrink in order to fit; 0 keeps it at <see cref="FontSize"/>.</summary>
    public float MinFontSize { get; set; }

    /// <summary>From one line to the next, as a multiple of the font size.</summary>
    public float LineHeight { get; set; } = 1.25f;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    public VerticalAlignment VerticalAlignment { get; set; } = VerticalAlignment.Middle;

    public bool Wrap { get; set; } = true;

    /// <summary>Without it, what does not fit runs over the rectangle's edges.</summary>
    public bool Ellipsis { get; set; } = true;

    /// <summary>A rim round the letters, which keeps them readable over a picture.</summary>
    public TextOutline? Outline { get; set; }

    /// <summary>The text as it is read, with its markup resolved.</summary>
    public string PlainText => Layout.Shaped.Text;

    /// <summary>The width that the text needs at full size without wrapping.</summary>
    public float PreferredWidth => Layout.NaturalWidth * FontSize;

    /// <summary>The height that the text needs at full size in the rectangle's present width.</summary>
    public float PreferredHeight => HeightFor(Rect.Width);

    /// <summary>The size in use, after shrinking.</summary>
    public float FittedFontSize => Arranged.FontSize;

    public int LineCount => Arranged.LineCount;

    /// <summary>Whether a part of the text gave way to an ellipsis.</summary>
    public bool IsTruncated => Arranged.IsTruncated;

    /// <summary>The layout, brought up to date with the rectangle and every setting.</summary>
    internal TextLayout Arranged
    {
        get
        {
            var box = Vector2.Max(Rect.Size, Vector2.Zero);
            var format = new TextFormat(
                box, FontSize, MinFontSize, LineHeight, Wrap, Ellipsis, Alignment, VerticalAlignment);
            if (Layout.Arrange(format))
                DropRuns();

            return Layout;
        }
    }

    private TextLayout Layout => layout ??= new TextLayout(new ShapedText(Text, RichText, Font, Bold));

    /// <summary>The height that the text needs at full size when it is given this width.</summary>
    public float HeightFor(float width) =>
        Layout.LinesWithin(Wrap ? width / FontSize : float.PositiveInfinity) * LineHeight * FontSize;

    /// <summary>Where a character of <see cref="PlainText"/> stands in the object's space, if it is shown.</summary>
    public Box? CharacterBox(int index)
    {
        if (Arranged.Find(index) is not var (cluster, position))
            return null;

        var size = new Vector2(cluster.Width, 1) * FittedFontSize;
        return new Box(Rect.Box.Min + position - new Vector2(0, size.Y / 2), size);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;

        var arranged = Arranged;
        runs ??= new GlyphRuns(arranged);

        // A text that moves by parts of a pixel has its glyphs prepared anew in every frame.
        painter.ApplySnapped(Rect.Box.Min);
        if (Outline is { } outline)
            runs.Stroke(painter, outline.Color, outline.Width * arranged.FontSize / FontSize);

        runs.Fill(painter);
    }

    protected override void OnDestroy() => DropRuns();

    private void Reshape<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            layout = null;
        }
    }

    private void DropRuns()
    {
        runs?.Dispose();
        runs = null;
    }
}
