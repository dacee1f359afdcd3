namespace Vantorel.Server.Tests.Support;

/// <summary>Names that other players are shown: those that people go by, and those that would show as nobody.</summary>
internal static class Names
{
    /// <summary>Letters of several scripts, combining marks, and emoji built with the joiner.</summary>
    public static readonly string[] Real =
        ["Анна ⚓ 船長", "O'Hara; --", "김민준", "مريم", "देवकी", "Zoe\u0308", "👩🏽‍🚀 Ana", "👨‍👩‍👧", "7"];

    /// <summary>Spaces, zero widths, fillers and marks with nothing to sit on.</summary>
    public static readonly string[] Blank =
        ["\u200B", "\u3164", "\u3164\u3164", "\u115F\u1160", "\uFFA0", "\u2800", "\u200D", "\u0301", "\u00A0\uFEFF"];
}
