namespace Vantorel.Battle.Map;

/// <summary>
/// Lowers the scenery's furniture into its tiles wherever that looks the same, so that it costs no drawing of its own.
/// The tiles lie under everything that is drawn live, so a piece may go into them only when nothing live that used to
/// be drawn before it overlaps it: a door's frame, a glow of a task, a vent, a prop that moves, or any piece that
/// stays out.
/// </summary>
internal static class StillFurniture
{
    // How far the live pieces may reach beyond their bounds as built: a glow pulses, a lid or a door swings.
    private const float Reach = 0.3f;
    private const float Swell = 0.1f;

    private static readonly int Furniture = SortingLayers.Floor + (int)Tier.Furniture;
    private static readonly (int First, int Last) Live = (SortingLayers.Floor + (int)Tier.Fitting, Furniture);

    public static void Settle(SceneObject scenery, SceneObject map)
    {
        var pieces = new List<Renderer>();
        var live = new List<(Renderer Renderer, Box Extent)>();
        Gather(map, scenery, inScenery: false, pieces, live);

        var staying = pieces.ToHashSet();
        for (var changed = true; changed;)
        {
            changed = false;
            foreach (var piece in pieces.Where(staying.Contains).ToList())
            {
                var extent = ExtentOf(piece);
                if (live.Any(other => IsDrawnFirst(other.Renderer, piece) && other.Extent.Overlaps(extent)))
                {
                    staying.Remove(piece);
                    live.Add((piece, Swollen(extent)));
                    changed = true;
                }
            }
        }

        foreach (var piece in staying)
            piece.SortingLayer = SortingLayers.Floor + (int)Tier.StillFurniture;
    }

    private static void Gather(
        SceneObject node, SceneObject scenery, bool inScenery, List<Renderer> pieces, List<(Renderer, Box)> live)
    {
        // Whatever an animator moves is drawn live, wherever it is.
        inScenery = (inScenery || node == scenery) && node.Find<Animator>() is null;
        foreach (var component in node.Components)
        {
            if (component is not Renderer renderer || renderer.SortingLayer < Live.First
                || renderer.SortingLayer > Live.Last)
            {
                continue;
            }

            if (inScenery && renderer.SortingLayer == Furniture)
                pieces.Add(renderer);
            else if (!inScenery)
                live.Add((renderer, Swollen(ExtentOf(renderer))));
        }

        foreach (var child in node.Children)
            Gather(child, scenery, inScenery, pieces, live);
    }

    private static Box ExtentOf(Renderer renderer) => renderer.Bounds.Transformed(renderer.Object.WorldMatrix);

    private static Box Swollen(Box box) => Box.Around(box.Centre, box.Size * (1 + Swell)).Grown(Reach);

    /// <summary>Drawn before it, or perhaps so: among equals the order in the tree decides.</summary>
    private static bool IsDrawnFirst(Renderer renderer, Renderer piece) =>
        (renderer.SortingLayer, renderer.Order).CompareTo((piece.SortingLayer, piece.Order)) <= 0;
}
