namespace Vantorel.Battle;

/// <summary>A spot on the map that can be tapped instead of its button.</summary>
public interface ITapAction
{
    /// <summary>Whether a tap activates the action now.</summary>
    bool IsActive { get; }

    ActionData ActionData { get; }
}
