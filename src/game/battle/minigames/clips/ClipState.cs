namespace Vantorel.Battle.UI.Minigames.T11_1;

/// <summary>What a clamp's jaws are doing.</summary>
public enum ClipState
{
    Held,
    Loose,
    Biting,
}
