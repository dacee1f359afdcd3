/*
 * Ties a player's id, data, control and visual to one sailor, and moves it by setting its object's
 * position directly.
 */
namespace Vantorel.Battle.Player;

/// <summary>One player's sailor in the battle.</summary>
public sealed partial class CharacterController : EventsAwareBehavior
{
    public int ID { get; set; }

    /// <summary>
    /// Null until it is assigned, although the type says otherwise.
    /// </summary>
    public PlayerData PlayerData { get; set; } = null!;

    public PlayerController PlayerControl { get; init; } = null!;

    public CharacterVisual Visual { get; init; } = null!;

    public void SetPosition(float x, float y) => Teleport(new Vector2(x, y));

    public void Teleport(Vector2 position) => Object.Position = position;

    public void VisualSet(CharacterVisualInfo info)
    {
    }
}
