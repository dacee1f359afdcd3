using Newtonsoft.Json;

namespace Tamsel;

/// <summary>An object as bytes: a signature, the name of its type, then its members as one counted text.</summary>
internal static class BinaryForm
{
    private const uint Signature = 0x4C534D00;

    /// <summary>A stored list replaces the one that the constructor made, rather than adding to it.</summary>
    public static JsonSerializerSettings Reading { get; } = new()
    {
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateParseHandling = DateParseHandling.None,
    };

    public static byte[] Write(object data) => Helper.BinaryWrite(writer =>
    {
        writer.Write(Signature);
        writer.Write(data.GetType().ToString());
        writer.Write(JsonConvert.SerializeObject(data));
    });

    public static T Read<T>(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        if (reader.ReadUInt32() != Signature)
            throw new InvalidDataException("The data is not in the binary form.");

        // The stored name is only ever compared. Making the type it names would let a file choose what code runs.
        if (reader.ReadString() != typeof(T).ToString())
            throw new InvalidDataException($"The stored object is not a {typeof(T).Name}.");

        return JsonConvert.DeserializeObject<T>(reader.ReadString(), Reading)
            ?? throw new InvalidDataException("The data holds no object.");
    }
}
