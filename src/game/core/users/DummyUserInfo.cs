/*
 * Gives free play a user made up on the spot, with fixed belongings and no server behind it.
 */
using System.Globalization;

namespace Vantorel.Model;

/// <summary>The user behind one of the characters that stand about in free play.</summary>
public sealed class DummyUserInfo(int id) : IUserInfo
{
    public string UID { get; set; } = id.ToString(CultureInfo.InvariantCulture);
    public int Level => 1;
    /// <summary>
    /// Computed from UID on each read, so id 3 gives "Dummy 3" and a changed UID changes the name
    /// too.
    /// </summary>
    public string Name => "Dummy " + UID;

    public UserInvetory Inventory { get; set; } =
    [
        new UserItem { Type = ItemType.ConstructionHelm, IsOn = true },
        new UserItem { Type = ItemType.DeerHorns },
        new UserItem { Type = ItemType.HockeyMask },
        new UserItem { Type = ItemType.PetVirus, IsOn = true },
    ];

    public int Tokens { get; set; } = 10;
    public List<UserAchievement> Achievements { get; set; } = [];
}
