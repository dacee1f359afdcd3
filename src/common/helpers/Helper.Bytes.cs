using System.Text;

namespace Tamsel;

// Digests, and binary writers and readers over memory.
public static partial class Helper
{
    /// <summary>The digest of the text's UTF-8 bytes, as 32 lower-case hexadecimal digits.</summary>
    public static string MD5(string input) =>
        Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(input)));

    /// <summary>The bytes that the action writes.</summary>
    public static byte[] BinaryWrite(Action<BinaryWriter> action)
    {
        using var buffer = new MemoryStream();
        using var writer = new BinaryWriter(buffer);
        action(writer);
        return buffer.ToArray();
    }

    public static void BinaryRead(byte[] array, Action<BinaryReader> action)
    {
        using var reader = new BinaryReader(new MemoryStream(array));
        action(reader);
    }
}
