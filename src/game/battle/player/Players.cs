namespace Vantorel.Battle.Player;

/// <summary>The battle's roster, by player id.</summary>
public sealed class Players
{
    public const int ColorCount = 12;

    private readonly Dictionary<int, PlayerData> players = [];

    /// <summary>Every record. Copy it before changing the roster while walking it.</summary>
    public Dictionary<int, PlayerData>.ValueCollection Data => players.Values;

    public PlayerData Add(CharacterController controller, BattleUserData userData)
    {
        var player = new PlayerData
        {
            ID = controller.ID,
            CharacterController = controller,
            UserData = userData,
            ColorIndex = controller.ID % ColorCount,
        };
        players.Add(player.ID, player);
        return player;
    }

    public PlayerData PlayerDataGet(int id) =>
        Find(id) ?? throw new KeyNotFoundException($"Controller not found: {id}");

    /// <summary>The record, or null for a player who is not in the battle.</summary>
    public PlayerData? Find(int id) => players.GetValueOrDefault(id);

    public bool PlayerDataExists(int id) => players.ContainsKey(id);

    /// <summary>Notes that the player was heard from just now.</summary>
    public void PlayerUpdate(int id)
    {
        if (players.TryGetValue(id, out var player))
            player.LastUpdateTime = Clock.Time;
    }

    /// <summary>Drops the record; its character and corpse are the caller's to destroy.</summary>
    public void Remove(int id) => players.Remove(id);

    public bool IsColorTaken(int colorIndex) => players.Values.Any(player => player.ColorIndex == colorIndex);
}
