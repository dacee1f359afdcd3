namespace Vantorel.Battle;

/// <summary>The slot of the HUD in which an action's button shows.</summary>
public enum ActionPosition
{
    None,
    P6,
    P2,

    /// <summary>The use slot.</summary>
    P3,
}
