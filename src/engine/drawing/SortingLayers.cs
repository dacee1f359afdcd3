namespace Vantorel.Engine;

/// <summary>
/// The usual values of <see cref="Renderer.SortingLayer"/>, back to front. Any number between will do too.
/// </summary>
public static class SortingLayers
{
    public const int Background = -200;
    public const int Floor = -100;
    public const int Default = 0;
    public const int Character = 100;
    public const int Foreground = 200;

    /// <summary>From here up, renderers are drawn over the darkness.</summary>
    public const int Unlit = 300;
}
