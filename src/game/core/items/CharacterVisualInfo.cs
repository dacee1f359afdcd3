namespace Vantorel.Model;

/// <summary>A hat and a pet to wear: <see cref="ItemType.UnSet"/> keeps one as it is, None takes it off.</summary>
public sealed class CharacterVisualInfo : IBinarySerializable
{
    public ItemType Hat { get; set; } = ItemType.UnSet;
    public ItemType Pet { get; set; } = ItemType.UnSet;

    public void Serialize(BinaryWriter writer)
    {
        writer.Write((ushort)Hat);
        writer.Write((ushort)Pet);
    }

    public void Deserialize(BinaryReader reader)
    {
        Hat = (ItemType)reader.ReadUInt16();
        Pet = (ItemType)reader.ReadUInt16();
    }
}
