/*
 * Draws the stage to an offscreen surface and compares single pixels with expected colours. A test
 * makes a picture with Drawing or Plain, puts a component on stage with Place, then asserts by
 * screen point or by world point, which the main camera converts.
 */
namespace Vantorel.Testing;

/// <summary>The base of tests that look at the pixels of what is on stage.</summary>
public abstract class DrawingTest : StageTest
{
    private const float Tolerance = 0.04f;

    private readonly RasterSurface surface = new();

    public override void Dispose()
    {
        // The surface goes first, because the base's Dispose throws when an unexpected error was
        // logged.
        surface.Dispose();
        base.Dispose();
    }

    /// <summary>A picture that is one unit square in the world.</summary>
    protected static Picture Drawing(string shapes) =>
        Picture.FromSvg("test", $"""<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">{shapes}</svg>""");

    protected static Picture Plain(string color) => Drawing($"""<rect width="100" height="100" fill="{color}"/>""");

    protected static T Place<T>(T component, float x = 0, float y = 0)
        where T : Component
    {
        Scenes.Add(new SceneObject(typeof(T).Name).With(component).MovedTo(new Vector2(x, y)));
        return component;
    }

    protected Color OnScreen(Vector2 point)
    {
        // A new frame is drawn for each look, so changes made since the last one show.
        surface.DrawFrame(480, 270);
        return surface.ColorAt(point);
    }

    protected void AssertOnScreen(string color, Vector2 point)
    {
        var (expected, actual) = (Color.Hex(color), OnScreen(point));
        // The distance spans red, green and blue together and ignores alpha: two channels each off
        // by 0.03 are 0.042 apart and fail.
        var apart = Vector3.Distance(new(expected.R, expected.G, expected.B), new(actual.R, actual.G, actual.B));
        Assert.True(apart < Tolerance, $"Expected {color} at {point} of the screen, but saw {actual.ToHex()}.");
    }

    protected void AssertInWorld(string color, float x, float y) =>
        AssertOnScreen(color, Camera.Main!.WorldToScreen(new Vector2(x, y)));
}
