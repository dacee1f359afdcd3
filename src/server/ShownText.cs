using System.Text;

namespace Vantorel.Server;

/// <summary>What a text that other players are shown may hold.</summary>
internal static class ShownText
{
    // The embeddings and overrides, then the isolates: each turns the direction of whatever follows it.
    private const int FirstEmbedding = 0x202A;
    private const int LastOverride = 0x202E;
    private const int FirstIsolate = 0x2066;
    private const int LastIsolate = 0x2069;

    /// <summary>
    /// Free of control characters, which break lines and drive terminals, and of the marks that would turn the rest of
    /// a list or a label around.
    /// </summary>
    public static bool IsClean(string text) => !text.EnumerateRunes().Any(IsForbidden);

    private static bool IsForbidden(Rune rune) =>
        Rune.IsControl(rune) || rune.Value is >= FirstEmbedding and <= LastOverride or >= FirstIsolate and <= LastIsolate;
}
