using System.Globalization;
using System.Text;

namespace Vantorel.Engine;

/// <summary>
/// Orders text that mixes writing directions. Each character gets a level: even levels run left to right, odd ones
/// right to left. Direction overrides in the text are ignored, so that no name can turn the words after it round.
/// </summary>
internal static class Bidi
{
    private enum Kind : byte
    {
        Neutral,
        Left,
        Right,
        Digit,
    }

    public static bool IsRightToLeft(byte level) => level % 2 == 1;

    /// <summary>Gives each character of one paragraph its level.</summary>
    public static void Resolve(ReadOnlySpan<char> text, Span<byte> levels)
    {
        levels.Clear();
        if (Ascii.IsValid(text))
            return;

        var kinds = Classify(text);

        // The majority decides, not the first letter: an English sentence may well begin with an Arabic name.
        var paragraph = kinds.AsSpan().Count(Kind.Right) > kinds.AsSpan().Count(Kind.Left) ? Kind.Right : Kind.Left;
        byte leftLevel = (byte)(paragraph == Kind.Right ? 2 : 0);
        var before = paragraph;

        for (int start = 0, end; start < kinds.Length; start = end)
        {
            int length = kinds.AsSpan(start).IndexOfAnyExcept(kinds[start]);
            end = length < 0 ? kinds.Length : start + length;

            var direction = kinds[start];
            if (direction == Kind.Neutral)
            {
                var after = end == kinds.Length ? paragraph : kinds[end] == Kind.Digit ? before : kinds[end];
                direction = after == before ? before : paragraph;
            }
            else if (direction != Kind.Digit)
            {
                before = direction;
            }

            levels[start..end].Fill(direction switch
            {
                Kind.Right => 1,
                Kind.Digit when before == Kind.Right => 2,
                _ => leftLevel,
            });
        }
    }

    /// <summary>Turns the clusters of one line from reading order into left-to-right order.</summary>
    public static void Reorder(Span<PlacedCluster> line)
    {
        for (int level = 2; level > 0; level--)
        {
            for (int start = 0; start < line.Length; start++)
            {
                int end = start;
                while (end < line.Length && line[end].Cluster.Level >= level)
                    end++;

                line[start..end].Reverse();
                start = end;
            }
        }
    }

    private static Kind[] Classify(ReadOnlySpan<char> text)
    {
        var kinds = new Kind[text.Length];
        for (int i = 0, length; i < text.Length; i += length)
        {
            length = StringInfo.GetNextTextElementLength(text[i..]);
            Rune.DecodeFromUtf16(text[i..], out var character, out _);
            kinds.AsSpan(i, length).Fill(IsInsideNumber(text, i) ? Kind.Digit : KindOf(character));
        }

        return kinds;
    }

    private static bool IsInsideNumber(ReadOnlySpan<char> text, int i) =>
        text[i] is '.' or ',' or ':' or '/'
        && i > 0 && char.IsDigit(text[i - 1]) && i + 1 < text.Length && char.IsDigit(text[i + 1]);

    private static Kind KindOf(Rune character) => character.Value switch
    {
        _ when Rune.IsDigit(character) => Kind.Digit,
        _ when !Rune.IsLetter(character) => Kind.Neutral,
        (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC) => Kind.Right,
        (>= 0x10800 and <= 0x10FFF) or (>= 0x1E800 and <= 0x1EFFF) => Kind.Right,
        _ => Kind.Left,
    };
}
