namespace Vantorel.Battle.Map;

/// <summary>The object layers that the map's colliders and pictures are on.</summary>
public static class MapLayers
{
    /// <summary>Walls and shut doors, which stop the living and their sight.</summary>
    public static readonly int Obstacle = Layers.Id("obstacle");

    /// <summary>Stops the living, who can see over it.</summary>
    public static readonly int Furniture = Layers.Id("furniture");

    /// <summary>The edge of the ship and of the quay, which stops ghosts too.</summary>
    public static readonly int Hull = Layers.Id("hull");

    public static readonly int Room = Layers.Id("room");

    public static readonly int Floor = Layers.Id("floor");

    /// <summary>Where tasks, actions and vents are offered; only the local sailor may meet it.</summary>
    public static readonly int Reach = Layers.Id("reach");

    /// <summary>Where a tap activates an action.</summary>
    public static readonly int Action = Layers.Id("action");

    /// <summary>Where a tap opens a task.</summary>
    public static readonly int Task = Layers.Id("task");

    /// <summary>The minimap's charts, which lie over the ship and are for the minimap's camera alone.</summary>
    public static readonly int Chart = Layers.Id("chart");

    /// <summary>The mask of everything that the living cannot walk through.</summary>
    public static readonly int Solid = 1 << Obstacle | 1 << Furniture | 1 << Hull;

    /// <summary>The mask of a camera that shows the world to the living.</summary>
    public static readonly int SeenByTheLiving = ~(1 << Chart | Layers.Mask("ghost"));
}
