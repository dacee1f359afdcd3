/*
 * Turns the ship's plan into a picture on which callers can place marks. The constructor fits the
 * padded hull to the requested width, renders hull and areas as one SVG and adds the room emblems
 * through Mark. The fields frame and zoom convert plan coordinates for the polygons as well as for
 * later marks, which keeps the two aligned.
 */
using System.Globalization;
using Vantorel.Battle.Map;

namespace Vantorel.Screens;

/// <summary>The ship's chart for an illustration, drawn from the plan that the ship itself is built from.</summary>
internal sealed class ChartSketch
{
    private const float Padding = 1;

    private readonly Box frame;
    private readonly float zoom;

    public ChartSketch(MiniMapBuilder.Palette colors, float width)
    {
        frame = Outline.Bounds(Plan.Ship.Outline).Grown(Padding);
        // Picture units per plan unit: a frame 60 wide drawn at 900 gives 15.
        zoom = width / frame.Width;

        var size = frame.Size * zoom;
        var areas = Plan.Areas.Select(area =>
            Polygon(area.Outline, area is RoomPlan ? colors.Room : colors.Corridor, Palette.Ink.ToHex(), 2));
        var svg = $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{(int)size.X}" height="{(int)size.Y}">
            {Polygon(Plan.Ship.Outline, colors.Hull, colors.Rim, 5)}{string.Concat(areas)}</svg>
            """;
        // Has to come before the emblems, because Mark adds its pictures to Object.
        Object = Ui.Picture("chart", Picture.FromSvg("chart", svg));

        foreach (var room in Plan.Rooms)
        {
            Mark($"ship/{room.Emblem}", Outline.Bounds(room.Outline).Centre, 4.4f * zoom)
                .Tint(Color.White.WithAlpha(colors.EmblemAlpha));
        }
    }

    public MapPlan Plan { get; } = MapPlan.Load();

    public SceneObject Object { get; }

    /// <summary>Puts a picture on the chart, over a place aboard.</summary>
    public SceneObject Mark(string picture, Vector2 place, float size) => Mark(Picture.Load(picture), place, size);

    /// <inheritdoc cref="Mark(string, Vector2, float)"/>
    public SceneObject Mark(Picture picture, Vector2 place, float size)
    {
        // Counted from the middle with Y upward, unlike in Polygon.
        var at = (place - frame.Centre) * zoom;
        var mark = Ui.Picture("mark", picture).Size(size).At(at.X, at.Y);
        Object.Adopt(mark);
        return mark;
    }

    private string Polygon(Vector2[] outline, string fill, string stroke, int strokeWidth)
    {
        // SVG counts Y downward from the top, hence the subtraction. The invariant culture keeps
        // decimal commas out of the points, where a comma separates X from Y.
        var points = string.Join(' ', outline.Select(point => string.Create(
            CultureInfo.InvariantCulture, $"{(point.X - frame.X) * zoom},{(frame.Top - point.Y) * zoom}")));
        return $"""<polygon points="{points}" fill="{fill}" stroke="{stroke}" stroke-width="{strokeWidth}"/>""";
    }
}
