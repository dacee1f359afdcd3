using System.Globalization;
using System.Text;

namespace Vantorel.Rules;

/// <summary>
/// What a text that other players are shown may hold. The server refuses what breaks this rule, and each game leaves
/// out what breaks it in whatever another player sent; this one file is compiled into both, so that they agree.
/// </summary>
internal static class ShownText
{
    // The embeddings and overrides, then the isolates: each turns the direction of whatever follows it.
    private const int FirstEmbedding = 0x202A;
    private const int LastOverride = 0x202E;
    private const int FirstIsolate = 0x2066;
    private const int LastIsolate = 0x2069;

    // These break a line as surely as a newline does.
    private const int LineSeparator = 0x2028;
    private const int ParagraphSeparator = 0x2029;

    // The marks that lean what stands around them one way or the other.
    private const int LeftToRightMark = 0x200E;
    private const int RightToLeftMark = 0x200F;
    private const int ArabicLetterMark = 0x061C;

    /// <summary>What a player whose name leaves nothing to see goes by.</summary>
    public const string DefaultName = "Sailor";

    // The code points that are promised never to be characters: a block in Arabic's forms, and the last two of
    // every plane, whose low sixteen bits are all ones but the last.
    private const int FirstFormsNoncharacter = 0xFDD0;
    private const int LastFormsNoncharacter = 0xFDEF;
    private const int PlaneNoncharacters = 0xFFFE;

    // Letters and signs that are drawn as nothing at all: the fillers of Korean script, the blank of braille, and
    // the musical noteheads that only hold a place.
    private static readonly int[] Blanks = [0x115F, 0x1160, 0x2800, 0x3164, 0xFFA0, 0x1D159, 0x1D15A];

    /// <summary>
    /// Free of control characters and line breaks, which break lines and drive terminals, of the marks that would
    /// turn the rest of a list or a label around, and of noncharacters.
    /// </summary>
    public static bool IsClean(string text) => !text.EnumerateRunes().Any(IsForbidden);

    /// <summary>Clean, and with at least one character that is drawn, so that the name is not seen as none.</summary>
    public static bool IsName(string text) => IsClean(text) && HasDrawnCharacter(text);

    /// <summary>Whether at least one of the text's characters is drawn, so that a reader sees something of it.</summary>
    public static bool HasDrawnCharacter(string text) => text.EnumerateRunes().Any(IsDrawn);

    /// <summary>The text without whatever the rule forbids in it.</summary>
    public static string Clean(string text)
    {
        if (IsClean(text))
            return text;

        var kept = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes().Where(rune => !IsForbidden(rune)))
            kept.Append(rune);
        return kept.ToString();
    }

    /// <summary>A name as others are shown it: cleaned, or the default name when nothing drawn is left.</summary>
    public static string Name(string text) => Clean(text) is var cleaned && IsName(cleaned) ? cleaned : DefaultName;

    private static bool IsForbidden(Rune rune) => Rune.IsControl(rune) || IsNoncharacter(rune) || rune.Value is
        >= FirstEmbedding and <= LastOverride or >= FirstIsolate and <= LastIsolate
        or LineSeparator or ParagraphSeparator or LeftToRightMark or RightToLeftMark or ArabicLetterMark;

    // Nothing may stand for them in a text that is exchanged, so no font has a shape for them.
    private static bool IsNoncharacter(Rune rune) =>
        rune.Value is >= FirstFormsNoncharacter and <= LastFormsNoncharacter
        || (rune.Value & PlaneNoncharacters) == PlaneNoncharacters;

    // Spaces, the characters that only shape others (the joiner among them) and marks without a letter under them
    // leave nothing of their own. Nor do code points that stand for nothing yet, or only for what some program
    // agreed with itself: no other player's font draws them.
    private static bool IsDrawn(Rune rune) => Rune.GetUnicodeCategory(rune) switch
    {
        UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark
            or UnicodeCategory.SpaceSeparator or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
            or UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.OtherNotAssigned
            or UnicodeCategory.PrivateUse => false,
        _ => !Blanks.Contains(rune.Value),
    };
}
