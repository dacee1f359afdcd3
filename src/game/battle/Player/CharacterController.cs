namespace Vantorel.Battle.Player;

/// <summary>One player's sailor in the battle.</summary>
public sealed partial class CharacterController : EventsAwareBehavior
{
    public int ID { get; set; }

    public PlayerData PlayerData { get; set; } = null!;
}
