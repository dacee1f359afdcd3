/*
 * Turns the bytes of a WAV file into a SoundClip of 16-bit samples. Decode checks the file header,
 * then has Chunk find the format and the sample data, and Samples widens or copies the latter.
 * Each search starts again behind the file header, so the two chunks may come in either order and
 * others may lie between them.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Vantorel.Engine;

/// <summary>Decodes uncompressed WAV files of 8 or 16 bits, mono or stereo.</summary>
internal static class WaveFile
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int Uncompressed = 1;

    public static SoundClip Decode(string name, ReadOnlySpan<byte> file)
    {
        if (file.Length < FileHeaderSize || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException($"The sound '{name}' is not a WAV file.");

        var format = Chunk(name, file, "fmt "u8);
        // The bit depth is read at offset 14 and takes two bytes, so a shorter chunk would make
        // the slices below throw.
        if (format.Length < FormatSize)
            throw new InvalidDataException($"The sound '{name}' is cut short.");

        var encoding = BinaryPrimitives.ReadUInt16LittleEndian(format);
        var channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
        if (encoding != Uncompressed || channels is not (1 or 2) || bits is not (8 or 16) || rate <= 0)
            throw new InvalidDataException($"The sound '{name}' must be uncompressed, 8 or 16 bits, mono or stereo.");

        return new SoundClip(name, Samples(Chunk(name, file, "data"u8), bits), channels, rate);
    }

    private static short[] Samples(ReadOnlySpan<byte> data, int bits)
    {
        // The bytes already have the layout of shorts here, so one copy is enough; an odd last
        // byte is dropped.
        if (bits == 16 && BitConverter.IsLittleEndian)
            return MemoryMarshal.Cast<byte, short>(data).ToArray();

        var samples = new short[data.Length / (bits / 8)];
        for (var i = 0; i < samples.Length; i++)
        {
            // Eight-bit samples are unsigned with silence at 128: 0 becomes -32768, 128 becomes 0
            // and 255 becomes 32512.
            samples[i] =
                bits == 8 ? (short)((data[i] - 128) << 8) : BinaryPrimitives.ReadInt16LittleEndian(data[(2 * i)..]);
        }

        return samples;
    }

    private static ReadOnlySpan<byte> Chunk(string name, ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        var rest = file[FileHeaderSize..];
        while (rest.Length >= ChunkHeaderSize)
        {
            var body = rest[ChunkHeaderSize..];
            // A size that claims more than the file holds is cut to what is there, so a truncated
            // sound still yields its beginning.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), (uint)body.Length);
            if (rest.StartsWith(id))
                return body[..size];

            // Chunks are padded to an even length.
            rest = body[Math.Min(size + size % 2, body.Length)..];
        }

        throw new InvalidDataException($"The sound '{name}' is cut short.");
    }
}
