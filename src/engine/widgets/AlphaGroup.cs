namespace Vantorel.Engine;

/// <summary>Fades everything on and below its object, and can keep the pointer from it.</summary>
public sealed class AlphaGroup : Component, IFadeable
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls below are disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below.</summary>
    public bool TakesPointer { get; set; } = true;

    internal static float AlphaOf(SceneObject? node) =>
        node is null ? 1 : (node.FindLive<AlphaGroup>()?.Alpha ?? 1) * AlphaOf(node.Parent);

    internal static bool LetsPointerIn(SceneObject? node) =>
        node is null || (node.FindLive<AlphaGroup>() is not { TakesPointer: false } && LetsPointerIn(node.Parent));

    internal static bool AllowsInteraction(SceneObject? node) =>
        node is null || (node.FindLive<AlphaGroup>() is not { Interactable: false } && AllowsInteraction(node.Parent));
}
