using Vantorel.Battle.Map;

namespace Vantorel.Battle.Player;

/// <summary>The object layers of the living and of the dead, and what each runs into.</summary>
public static class CharacterLayers
{
    public static readonly int Living = Layers.Id("character");

    /// <summary>Only the camera of a dead player shows it.</summary>
    public static readonly int Ghost = Layers.Id("ghost");

    /// <summary>Sailors pass through each other, and ghosts through everything but the hull.</summary>
    public static void SetUpPhysics()
    {
        var areas = 1 << MapLayers.Room | 1 << MapLayers.Reach;
        Physics.MeetOnly(Living, areas | MapLayers.Solid);
        Physics.MeetOnly(Ghost, areas | 1 << MapLayers.Hull);
    }
}
