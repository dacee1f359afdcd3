namespace Vantorel.Model;

/// <summary>What one kind of item looks like.</summary>
public sealed class ItemInfo
{
    public required ItemType Type { get; init; }

    public required Picture Icon { get; init; }

    /// <summary>The icon of an item that is not owned.</summary>
    public required Picture IconGreyscale { get; init; }

    /// <summary>For a hat: what is put on a sailor's head.</summary>
    public SceneObject? Template { get; init; }

    /// <summary>For a hat: what the large sailors of the screens wear.</summary>
    public SceneObject? TemplateBig { get; init; }

    /// <summary>For a pet: its figure and animations.</summary>
    public Rig? SkeletonDataAsset { get; init; }
}
