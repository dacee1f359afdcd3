namespace Vantorel.Network;

/// <summary>Fits texts into relay frames without tearing a character apart.</summary>
public static class WireText
{
    /// <summary>The most bytes that the length in front of a frame-sized text takes.</summary>
    public const int LengthPrefix = 2;

    /// <summary>The longest start of the text within both limits: UTF-16 units and UTF-8 bytes.</summary>
    public static string Cut(string text, int maxUnits, int maxBytes = int.MaxValue)
    {
        var units = 0;
        var bytes = 0;
        foreach (var character in text.EnumerateRunes())
        {
            bytes += character.Utf8SequenceLength;
            if (bytes > maxBytes || units + character.Utf16SequenceLength > maxUnits)
                break;
            units += character.Utf16SequenceLength;
        }

        return text[..units];
    }
}
