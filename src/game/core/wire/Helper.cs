/*
 * Adds vectors and optional text to the binary reader and writer, and compares records by the
 * bytes they serialize to. A vector is its bare components, so each read must take them in the
 * order of its write.
 */
namespace Vantorel.Network;

/// <summary>Reads and writes the values that payloads are made of.</summary>
public static class Helper
{
    public static void Write(this BinaryWriter writer, Vector3 vector)
    {
        writer.Write(vector.X);
        writer.Write(vector.Y);
        writer.Write(vector.Z);
    }

    public static void Write(this BinaryWriter writer, Vector2 vector)
    {
        writer.Write(vector.X);
        writer.Write(vector.Y);
    }

    /// <summary>
    /// Arguments are evaluated left to right, which makes these reads X, Y, Z.
    /// </summary>
    public static Vector3 ReadVector3(this BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    public static Vector2 ReadVector2(this BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle());

    public static string? ReadString(this BinaryReader reader, bool emptyAsNull)
    {
        // Without an argument this is the reader's own method, not a recursive call.
        var text = reader.ReadString();
        return emptyAsNull && text.Length == 0 ? null : text;
    }

    /// <summary>Whether the two records have the same binary form.</summary>
    public static bool Equals(IBinarySerializable left, IBinarySerializable right) =>
        Tamsel.Helper.BinaryWrite(left.Serialize).AsSpan().SequenceEqual(Tamsel.Helper.BinaryWrite(right.Serialize));
}
