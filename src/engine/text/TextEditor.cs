using System.Globalization;
using System.Text;

namespace Vantorel.Engine;

/// <summary>One line of text with a caret and a selection, which only ever stand between whole characters.</summary>
internal struct TextEditor()
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put; equal to the caret when nothing is selected.</summary>
    public int Anchor { get; private set; }

    public readonly int SelectionStart => Math.Min(Caret, Anchor);

    public readonly int SelectionEnd => Math.Max(Caret, Anchor);

    public readonly bool HasSelection => Caret != Anchor;

    public readonly string Selection => Text[SelectionStart..SelectionEnd];

    public void MoveTo(int index, bool extend)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        Anchor = extend ? Anchor : Caret;
    }

    public void Select(int from, int to)
    {
        MoveTo(from, extend: false);
        MoveTo(to, extend: true);
    }

    public void SelectWordAt(int index) => Select(Text.AsSpan(0, index).LastIndexOf(' ') + 1, WordAfter(index));

    /// <summary>Replaces the selection by as many whole characters as the limit (0: none) has room for.</summary>
    public void Insert(string typed, int limit)
    {
        int room = limit > 0 ? limit - (Text.Length - (SelectionEnd - SelectionStart)) : int.MaxValue;
        string kept = Cut(Clean(typed), room);
        int start = SelectionStart;
        Text = string.Concat(Text.AsSpan(0, start), kept, Text.AsSpan(SelectionEnd));
        MoveTo(start + kept.Length, extend: false);
    }

    /// <summary>Removes the selection or, without one, what lies between the caret and the index.</summary>
    public void DeleteTo(int index)
    {
        MoveTo(HasSelection ? Caret : index, extend: true);
        Insert("", limit: 0);
    }

    public readonly int CharacterAfter(int index) => index + StringInfo.GetNextTextElementLength(Text, index);

    public readonly int CharacterBefore(int index)
    {
        int before = 0;
        for (int next = 0; next < index; next = CharacterAfter(next))
            before = next;

        return before;
    }

    public readonly int WordAfter(int index)
    {
        int wordStart = Text.Length - Text.AsSpan(index).TrimStart(' ').Length;
        return Text.IndexOf(' ', wordStart) is >= 0 and var space ? space : Text.Length;
    }

    public readonly int WordBefore(int index) => Text.AsSpan(0, index).TrimEnd(' ').LastIndexOf(' ') + 1;

    /// <summary>Line breaks and tabs become spaces; other control characters and lone surrogates are dropped.</summary>
    private static string Clean(string text)
    {
        var clean = new StringBuilder(text.Length);
        foreach (var character in text.ReplaceLineEndings(" ").Replace('\t', ' ').EnumerateRunes())
        {
            if (!Rune.IsControl(character) && character != Rune.ReplacementChar)
                clean.Append(character.ToString());
        }

        return clean.ToString();
    }

    private static string Cut(string text, int room)
    {
        int length = 0;
        while (length < text.Length && length + StringInfo.GetNextTextElementLength(text, length) is var next
            && next <= room)
        {
            length = next;
        }

        return text[..length];
    }
}
