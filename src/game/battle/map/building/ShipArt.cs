/*
 * Keeps the shared look of the map's builders in one place: picture loading under the "ship/"
 * folder, ink and paper colours, pivots, and helpers that chain into a scene object.
 */
namespace Vantorel.Battle.Map;

/// <summary>The map's pictures and colours, and its shorthand for showing them.</summary>
internal static class ShipArt
{
    public static readonly Color Ink = Color.Hex("#10243b");
    public static readonly Color Night = Color.Hex("#0b1d33");
    public static readonly Color Paper = Color.Hex("#f6ecd6");

    public static readonly Vector2 Middle = new(0.5f);
    public static readonly Vector2 Foot = new(0.5f, 0);

    public static Picture Load(string name) => Picture.Load($"ship/{name}");

    /// <summary>
    /// Adds the tier's number to the floor's sorting layer, so the sequence of the Tier enum is the
    /// drawing order; order ranks pieces within a tier. It changes the renderer passed in and
    /// returns it for chaining.
    /// </summary>
    public static T On<T>(this T renderer, Tier tier, int order = 0)
        where T : Renderer
    {
        (renderer.SortingLayer, renderer.Order) = (SortingLayers.Floor + (int)tier, order);
        return renderer;
    }

    public static SpriteRenderer Sprite(string picture, Vector2 pivot) =>
        new() { Picture = Load(picture), Pivot = pivot };

    public static SceneObject Part(string name, Renderer renderer, float x = 0, float y = 0) =>
        new SceneObject(name).With(renderer).MovedTo(new Vector2(x, y));

    /// <summary>
    /// Two points left unclosed make a bare stroke without a fill, centred on the edge.
    /// </summary>
    public static PolygonRenderer Line(Edge edge, Color color, float width) =>
        new() { Points = [edge.From, edge.To], Closed = false, Stroke = color, StrokeWidth = width };

    /// <summary>The order that puts what stands lower on the map in front.</summary>
    public static int OrderAt(Vector2 foot) => (int)(-foot.Y * 100);
}
