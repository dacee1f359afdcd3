namespace Tamsel;

/// <summary>A line over the world that lasts one frame and is drawn only under the developer switch.</summary>
internal static class DebugLines
{
    public static void Show(Vector2[] points, Color color, float width)
    {
        if (!Stage.IsDeveloperMode)
            return;

        var line = Scenes.Add(new SceneObject("debug line"));
        line.Add(new PolygonRenderer
        {
            Points = points,
            Closed = false,
            Stroke = color,
            StrokeWidth = width,
            SortingLayer = SortingLayers.Unlit,
        }).DelayEndOfFrame(line.Destroy);
    }
}
