namespace Vantorel.Core;

/// <summary>A record with a little-endian binary form.</summary>
public interface IBinarySerializable
{
    void Serialize(BinaryWriter writer);

    void Deserialize(BinaryReader reader);
}
