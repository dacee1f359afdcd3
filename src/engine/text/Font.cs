namespace Vantorel.Engine;

/// <summary>A typeface in two weights. Characters that it lacks are borrowed from the system's fonts.</summary>
public sealed class Font
{
    private static readonly Lazy<FontFace> BoldFace = Shipped("OpenSans-Bold.ttf");

    private readonly Lazy<FontFace> normal;

    private Font(string fileName) => normal = Shipped(fileName);

    /// <summary>Sturdy enough to be read over pictures.</summary>
    public static Font Default { get; } = new("OpenSans-SemiBold.ttf");

    /// <summary>A lighter cut for long paragraphs.</summary>
    public static Font Book { get; } = new("OpenSans-Regular.ttf");

    internal FontFace Face(bool bold) => (bold ? BoldFace : normal).Value;

    private static Lazy<FontFace> Shipped(string fileName) =>
        new(() => FontFace.Load(Path.Combine(AppContext.BaseDirectory, "Fonts", fileName)));
}
