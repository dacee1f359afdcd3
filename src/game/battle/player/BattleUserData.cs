using System.Text;
using Vantorel.Rules;

namespace Vantorel.Battle;

/// <summary>How a player introduces itself to the others: user id, name, hat and pet.</summary>
public sealed class BattleUserData : IBinarySerializable
{
    private const char Separator = '@';
    private const int MaxNameUnits = 50;

    // The record travels inside the frame of a joining player, behind its kind, id, colour and position.
    private const int BytesBeforeIdentity = 19;
    private const int MaxIdentityBytes = SocketClient.MaxPayload - BytesBeforeIdentity - WireText.LengthPrefix;

    public BattleUserData()
    {
    }

    public BattleUserData(IUserInfo userInfo)
    {
        UID = userInfo.UID;
        // A nick that an earlier server stored may break the rule; this game shows it as the others do.
        Name = ShownText.Name(userInfo.Name);
        VisualInfo = new CharacterVisualInfo { Hat = userInfo.Inventory.ActiveHat, Pet = userInfo.Inventory.ActivePet };
    }

    public string UID { get; set; } = "";
    public string Name { get; set; } = "";
    public CharacterVisualInfo VisualInfo { get; set; } = new();

    public void Serialize(BinaryWriter writer)
    {
        VisualInfo.Serialize(writer);
        var prefix = UID + Separator;
        writer.Write(prefix + WireText.Cut(Name, MaxNameUnits, MaxIdentityBytes - Encoding.UTF8.GetByteCount(prefix)));
    }

    public void Deserialize(BinaryReader reader)
    {
        VisualInfo = new CharacterVisualInfo();
        VisualInfo.Deserialize(reader);
        if (reader.ReadString().Split(Separator, 2) is not [var uid, var name])
            throw new InvalidDataException("A player's identity lacks its separator.");

        UID = uid;
        Name = name;
    }
}
