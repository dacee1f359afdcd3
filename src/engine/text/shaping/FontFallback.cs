using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Vantorel.Engine;

/// <summary>Finds the font that can show a character: the wanted one if possible, else one of the system's.</summary>
internal static class FontFallback
{
    private const char EmojiSelector = '\uFE0F';

    private static readonly string[] EmojiLanguage = ["und-Zsye"];
    private static readonly ConcurrentDictionary<(Rune, bool Bold, bool Emoji), FontFace?> ByCharacter = [];
    private static readonly ConcurrentDictionary<(string Family, int Weight), FontFace> ByFamily = [];

    /// <summary>Chooses for one character as a reader sees it: a letter with its marks, or a whole emoji.</summary>
    public static FontFace Choose(ReadOnlySpan<char> grapheme, Font font, bool bold)
    {
        Rune.DecodeFromUtf16(grapheme, out var first, out _);
        var wanted = font.Face(bold);
        bool emoji = grapheme.Contains(EmojiSelector) || IsEmoji(first);
        if (Rune.IsWhiteSpace(first) || Rune.IsControl(first) || (!emoji && wanted.Covers(first)))
            return wanted;

        return ByCharacter.GetOrAdd((first, bold, emoji), Search) ?? wanted;
    }

    private static bool IsEmoji(Rune character) => character.Value is >= 0x1F1E6 and <= 0x1FAFF;

    private static FontFace? Search((Rune Character, bool Bold, bool Emoji) wish)
    {
        var style = wish.Bold && !wish.Emoji ? SKFontStyle.Bold : SKFontStyle.Normal;
        var typeface = SKFontManager.Default.MatchCharacter(
            wish.Emoji ? "emoji" : "sans-serif", style, wish.Emoji ? EmojiLanguage : [], wish.Character.Value);
        return typeface is null
            ? null
            : ByFamily.GetOrAdd((typeface.FamilyName, typeface.FontWeight), _ => new FontFace(typeface));
    }
}
