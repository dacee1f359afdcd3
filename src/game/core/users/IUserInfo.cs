namespace Vantorel.Model;

/// <summary>The signed-in user, or a dummy of free play.</summary>
public interface IUserInfo
{
    string UID { get; }
    int Level { get; }
    string Name { get; }
    UserInvetory Inventory { get; }

    /// <summary>The balance as the server last told it, with what was earned and spent since.</summary>
    int Tokens { get; set; }

    List<UserAchievement> Achievements { get; }
}
