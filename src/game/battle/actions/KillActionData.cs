using Vantorel.Battle.Player;

namespace Vantorel.Battle;

/// <summary>The impostor's kill, and whom it would hit.</summary>
public sealed class KillActionData() : ActionData("kill")
{
    public CharacterController? KillTarget { get; set; }
}
