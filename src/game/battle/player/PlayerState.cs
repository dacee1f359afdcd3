namespace Vantorel.Battle.Player;

/// <summary>Whether a player is still in the game, and where.</summary>
public enum PlayerState
{
    /// <summary>Alive and walking the ship.</summary>
    None,
    Dead,
    InVent,
    VotedOut,
}
