/*
 * Writes a 44-byte header, then the samples. BinaryWriter takes each field's width from its type,
 * so changing a constant between short and int would shift all that follows.
 */
namespace Vantorel.Sounds;

/// <summary>Writes 16-bit mono WAV files.</summary>
internal static class WaveFile
{
    /// <summary>
    /// "WAVE", two chunk names, two chunk sizes and the 16 format bytes: 4 + 8 + 8 + 16.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short Pcm = 1;
    private const short Channels = 1;
    private const short BytesPerSample = sizeof(short);

    public static void Write(string path, int rate, double[] samples)
    {
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + samples.Length * BytesPerSample);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(rate);
        file.Write(rate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(BytesPerSample * 8));
        file.Write("data"u8);
        file.Write(samples.Length * BytesPerSample);
        // Samples must lie within -1 to 1 to fit; 0.3 becomes 9830.
        foreach (var sample in samples)
            file.Write((short)Math.Round(sample * short.MaxValue));
    }
}
