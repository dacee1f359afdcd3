namespace Vantorel.Engine;

/// <summary>Breaks a shaped text into lines: between words where it can, inside a word that is too long.</summary>
internal static class LineBreaker
{
    /// <summary>In ems. A box made exactly as wide as its text must not wrap it through rounding.</summary>
    public const float Tolerance = 0.005f;

    public static void Break(ShapedText text, float maxWidth, List<TextLine> lines)
    {
        lines.Clear();
        int count = text.Clusters.Length;
        for (int start = 0; start < count; start = lines[^1].End)
            lines.Add(NextLine(text, start, maxWidth + Tolerance));
    }

    private static TextLine NextLine(ShapedText text, int start, float maxWidth)
    {
        var clusters = text.Clusters;
        TextLine? atLastGap = null;
        float width = 0;
        float inkWidth = 0;

        for (int i = start; i < clusters.Length; i++)
        {
            if (text.IsLineFeed(i))
                return new TextLine(start, i + 1, width > maxWidth ? inkWidth : width, SplitsWord: false);

            if (!text.IsSpace(i))
            {
                if (inkWidth > 0 && MayBreakBefore(text, i))
                    atLastGap = new TextLine(start, i, inkWidth, SplitsWord: false);

                if (inkWidth > 0 && width + clusters[i].Width > maxWidth)
                    return atLastGap ?? new TextLine(start, i, inkWidth, SplitsWord: true);

                inkWidth = width + clusters[i].Width;
            }

            width += clusters[i].Width;
        }

        return new TextLine(start, clusters.Length, width > maxWidth ? inkWidth : width, SplitsWord: false);
    }

    private static bool MayBreakBefore(ShapedText text, int cluster)
    {
        char before = text.Text[text.Clusters[cluster - 1].Start];
        char after = text.Text[text.Clusters[cluster].Start];
        return text.IsSpace(cluster - 1)
            || (before is '-' or '–' or '—' && char.IsLetter(after))
            || ((StandsAlone(before) || StandsAlone(after)) && !char.IsPunctuation(after));
    }

    /// <summary>Ideographs, kana and emoji are written without spaces.</summary>
    private static bool StandsAlone(char character) =>
        character is >= '\u2E80' and <= '\u9FFF' || char.IsHighSurrogate(character);
}
