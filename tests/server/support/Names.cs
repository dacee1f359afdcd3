namespace Vantorel.Server.Tests.Support;

/// <summary>Names that other players are shown: those that people go by, and those that would show as nobody.</summary>
internal static class Names
{
    /// <summary>Letters of several scripts, combining marks, flags, and emoji built with the joiner.</summary>
    public static readonly string[] Real =
    [
        "Анна ⚓ 船長", "O'Hara; --", "김민준", "مريم", "देवकी", "Zoe\u0308", "👩🏽‍🚀 Ana", "👨‍👩‍👧", "7", "🇳🇴🇯🇵",
        "🏴\U000E0067\U000E0062\U000E0073\U000E0063\U000E0074\U000E007F", "𝒜nn 𓂀", "\u0E01\u0E49",
    ];

    /// <summary>
    /// Spaces, zero widths, fillers, marks with nothing to sit on, and code points that no other player's font draws:
    /// unassigned, private, and the noteheads that only hold a place.
    /// </summary>
    public static readonly string[] Blank =
    [
        "\u200B", "\u3164", "\u3164\u3164", "\u115F\u1160", "\uFFA0", "\u2800", "\u200D", "\u0301", "\u00A0\uFEFF",
        "\u0378", "\U000E0080", "\uE000", "\U000F0000", "\U0001D159", "\U0001D15A", "\uE000 \u0378\u0301",
    ];

    /// <summary>
    /// What no shown text may hold anywhere: controls, line breaks, the marks that turn or lean the direction of
    /// text, and the code points that are promised never to be characters.
    /// </summary>
    public static readonly string[] Unclean =
    [
        "\0", "\u001B[31m", "two\nlines", "\u007F", "\u0085", "\u009B", "\u202A", "\u202E", "\u2066", "\u2069",
        "\u2028", "\u2029", "\u200E", "\u200F", "\u061C", "\uFFFE", "\uFFFF", "\uFDD0", "\uFDEF", "\U0001FFFE",
        "\U0001FFFF", "\U000EFFFF", "\U0010FFFE", "\U0010FFFF",
    ];
}
