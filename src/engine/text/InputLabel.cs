namespace Vantorel.Engine;

/// <summary>The line of an <see cref="InputField"/>: it adds caret and selection, and scrolls sideways.</summary>
public sealed class InputLabel : Label
{
    private const float CaretWidth = 3;
    private const float BlinkSeconds = 0.53f;
    private const float MarkHeightInEms = 1.2f;

    [NotCopied] private int? caret;
    [NotCopied] private (int Start, int End) marked;
    [NotCopied] private bool isComposing;
    [NotCopied] private float blinkStart;
    [NotCopied] private float scroll;

    public InputLabel() => (RichText, Wrap, Ellipsis, Alignment) = (false, false, false, TextAlignment.Left);

    /// <summary>Multiplied by the text's colour, like the caret.</summary>
    public Color SelectionColor { get; set; } = Color.White.WithAlpha(0.25f);

    /// <summary>Shows a caret, or none, and marks a range: as selected, or as still being composed.</summary>
    internal void Mark(int? caretIndex, int start, int end, bool composing)
    {
        (caret, marked, isComposing, blinkStart) = (caretIndex, (start, end), composing, Clock.Time);
        if (IsLive)
            FollowCaret();
    }

    internal int IndexAt(Vector2 screenPoint) =>
        Arranged.IndexNear(Object.ToLocal(screenPoint) - Rect.Box.Min + new Vector2(scroll, 0));

    protected internal override void Draw(Painter painter)
    {
        FollowCaret();
        var window = Rect.Box;
        painter.Apply();
        var saved = painter.Canvas.Save();
        painter.Canvas.ClipRect(
            Painter.ToCanvas(Box.Around(window.Centre, window.Size + 2 * new Vector2(CaretWidth, FontSize))));
        painter.Transform = Matrix3x2.CreateTranslation(-scroll, 0) * painter.Transform;

        DrawMarked(painter);
        base.Draw(painter);
        if (caret is { } index && (Clock.Time - blinkStart) % (2 * BlinkSeconds) < BlinkSeconds)
        {
            var size = new Vector2(CaretWidth, FittedFontSize * MarkHeightInEms);
            painter.Fill(Box.Around(window.Min + Arranged.CaretAt(index), size), Color.White);
        }

        painter.Canvas.RestoreToCount(saved);
    }

    /// <summary>Scrolls no further than needed to keep the caret, or without one the beginning, in view.</summary>
    private void FollowCaret()
    {
        var layout = Arranged;
        var spare = Rect.Width - layout.NaturalWidth * layout.FontSize;
        if (spare >= 0 || Rect.Width <= 0)
        {
            scroll = 0;
            return;
        }

        var caretX = layout.CaretAt(caret ?? 0).X;
        var left = layout.Placed[0].Position.X;
        scroll = Math.Clamp(Math.Clamp(scroll, caretX - Rect.Width, caretX), left, left - spare);
    }

    /// <summary>In mixed directions one range of the text may lie in several stretches of the line.</summary>
    private void DrawMarked(Painter painter)
    {
        var placed = Arranged.Placed;
        var height = FittedFontSize * MarkHeightInEms;
        for (var index = 0; index < placed.Length; index++)
        {
            var corner = Rect.Box.Min + placed[index].Position - new Vector2(0, height / 2);
            var width = 0f;
            for (; index < placed.Length && IsMarked(placed[index].Cluster); index++)
                width += placed[index].Cluster.Width * FittedFontSize;

            if (width > 0)
            {
                var size = new Vector2(width, isComposing ? CaretWidth : height);
                painter.Fill(new Box(corner, size), isComposing ? Color.White : SelectionColor);
            }
        }
    }

    private bool IsMarked(in Cluster cluster) => cluster.Start >= marked.Start && cluster.Start < marked.End;
}
