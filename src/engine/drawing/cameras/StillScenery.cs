namespace Vantorel.Engine;

/// <summary>
/// Promises that the renderers below its object never change, as far as they lie in a band of sorting layers and no
/// <see cref="Animator"/> moves them. A window then paints them once, into tiles, under whatever else is in that band.
/// </summary>
public sealed class StillScenery : Component
{
    public required int FirstLayer { get; init; }

    public required int LastLayer { get; init; }

    internal bool Holds(Renderer renderer) => renderer.SortingLayer >= FirstLayer && renderer.SortingLayer <= LastLayer;
}
