namespace Vantorel.Battle.Player;

/// <summary>What this device knows about one player of the battle.</summary>
public sealed class PlayerData
{
    public int ID { get; set; }
    public CharacterController CharacterController { get; set; } = null!;
    public SceneObject? Corpse { get; set; }

    /// <summary>When the player was last heard from, in game time.</summary>
    public float LastUpdateTime { get; set; }

    public BattleUserData UserData { get; set; } = null!;
    public bool IsImpostor { get; set; }
    public PlayerState State { get; set; }
    public bool IsDummy { get; set; }
    public int ColorIndex { get; set; }

    /// <summary>How many emergency meetings the player may still call.</summary>
    public int ReportsLeft { get; set; } = 1;

    /// <summary>Killed; a player who was voted out does not count.</summary>
    public bool IsDead => State == PlayerState.Dead;
}
