namespace Vantorel.Battle;

/// <summary>What the host deals to one player: a role, tasks and, to an impostor, the fellow impostors.</summary>
public sealed class BattleUserStartData : IBinarySerializable
{
    public bool IsImpostor { get; set; }
    public TaskType[] Tasks { get; set; } = [];

    /// <summary>The player ids of all impostors; a crew member is never sent them.</summary>
    public int[] Impostors { get; set; } = [];

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(IsImpostor);
        WriteList(writer, Array.ConvertAll(Tasks, task => (int)task));
        WriteList(writer, IsImpostor ? Impostors : []);
    }

    public void Deserialize(BinaryReader reader)
    {
        IsImpostor = reader.ReadBoolean();
        Tasks = Array.ConvertAll(ReadList(reader), task => (TaskType)task);
        Impostors = ReadList(reader);
    }

    private static void WriteList(BinaryWriter writer, int[] values)
    {
        writer.Write((byte)values.Length);
        foreach (var value in values)
            writer.Write((byte)value);
    }

    private static int[] ReadList(BinaryReader reader)
    {
        var values = new int[reader.ReadByte()];
        for (var i = 0; i < values.Length; i++)
            values[i] = reader.ReadByte();
        return values;
    }
}
