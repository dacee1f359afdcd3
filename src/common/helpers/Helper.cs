namespace Tamsel;

/// <summary>Helpers that belong to no type in particular, split into files by topic.</summary>
public static partial class Helper
{
    private const float PathLineWidth = 0.05f;

    private static Camera? mainCamera;

    /// <summary>The scene's main camera, remembered until it is destroyed.</summary>
    public static Camera? MainCamera => mainCamera.Exists() ? mainCamera : mainCamera = Camera.Main;

    /// <summary>Gives a part of the interface its own order. The first call decides if it takes the pointer.</summary>
    public static void CanvasOverride(
        SceneObject src, int sortingLayerId, int orderInLayer, bool addGraphicsRaycaster = false)
    {
        var layer = src.Find<InterfaceLayer>() ?? src.Add(new InterfaceLayer { TakesPointer = addGraphicsRaycaster });
        (layer.Enabled, layer.SortingLayer, layer.Order) = (true, sortingLayerId, orderInLayer);
    }

    /// <summary>Puts a part of the interface back at its place in the tree.</summary>
    public static void CanvasOverrideOff(SceneObject src)
    {
        if (src.Find<InterfaceLayer>() is { } layer and not InterfaceRoot)
            layer.Enabled = false;
    }

    /// <summary>Shows a developer, for this frame, the way that an agent has ahead of it.</summary>
    public static void GizmosDrawNavmeshAgentPath(INavigationAgent? agent, Color? color = null)
    {
        if (agent?.Path is { Count: > 0 } corners)
            DebugLines.Show([agent.Object.Position, .. corners], color ?? Color.Red, PathLineWidth);
    }
}
