namespace Vantorel.Engine;

/// <summary>The virtual screen fitted into the middle of a window, whose origin is at the top left.</summary>
public readonly record struct Letterbox(int Width, int Height)
{
    /// <summary>The window's units to one virtual pixel.</summary>
    public float Scale => MathF.Min((float)Width / Screen.Width, (float)Height / Screen.Height);

    /// <summary>Takes the virtual screen to the window.</summary>
    internal Matrix3x2 View => new(Scale, 0, 0, -Scale, Margin.X, Height - Margin.Y);

    private Vector2 Margin => Vector2.Round((new Vector2(Width, Height) - Screen.Size * Scale) / 2);

    public Vector2 ToScreen(Vector2 windowPoint) =>
        (new Vector2(windowPoint.X, Height - windowPoint.Y) - Margin) / Scale;

    public Vector2 ToWindow(Vector2 screenPoint) => Vector2.Transform(screenPoint, View);
}
