namespace Tamsel;

/// <summary>A component that follows a planned way through the world.</summary>
public interface INavigationAgent
{
    SceneObject Object { get; }

    /// <summary>The corners still ahead, in the world; null while it has no way.</summary>
    IReadOnlyList<Vector2>? Path { get; }
}
