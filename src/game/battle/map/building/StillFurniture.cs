namespace Vantorel.Battle.Map;

/// <summary>
/// Lowers the scenery's furniture into its tiles wherever that looks the same, so that it costs no drawing of its own.
/// The tiles lie under everything that is drawn live, so a piece may go into them only when nothing live that used to
/// be drawn before it overlaps it: a door's frame, a vent, a prop that moves, or any piece that stays out. What is
/// shown only at times, as a task's glow, lets the piece into the tiles all the same, with a copy that is drawn over it
/// while it shows.
/// </summary>
internal static class StillFurniture
{
    // How far the live pieces may reach beyond their bounds as built: a glow pulses, a lid or a door swings.
    private const float Reach = 0.3f;
    private const float Swell = 0.1f;

    private static readonly int Furniture = SortingLayers.Floor + (int)Tier.Furniture;
    private static readonly (int First, int Last) Live = (SortingLayers.Floor + (int)Tier.Fitting, Furniture);

    /// <summary>The copies leave out the soft edges and shadows, which the tiles already have.</summary>
    private static readonly Material SolidOnly = new() { SolidOnly = true };

    public static void Settle(SceneObject scenery, SceneObject map)
    {
        var pieces = new List<Renderer>();
        var live = new List<Cover>();
        Gather(map, scenery, inScenery: false, shownAtTimes: null, pieces, live);

        var still = pieces.ToHashSet();
        var copied = pieces.ToDictionary(piece => piece, _ => new HashSet<SceneObject>());
        for (var changed = true; changed;)
        {
            changed = false;
            foreach (var piece in pieces.Where(still.Contains))
            {
                var extent = ExtentOf(piece);
                var covers = live.Where(other => IsDrawnFirst(other.Renderer, piece) && other.Extent.Overlaps(extent));
                foreach (var under in covers.ToList())
                {
                    if (under.ShownAtTimes is null || piece is not SpriteRenderer { Tiled: false })
                    {
                        still.Remove(piece);
                        live.Add(new Cover(piece, Swollen(extent), null));
                        changed = true;
                        break;
                    }

                    // Its copy is drawn live while that shows, and lies over what is drawn after it in turn.
                    if (copied[piece].Add(under.ShownAtTimes))
                    {
                        live.Add(new Cover(piece, Swollen(extent), under.ShownAtTimes));
                        changed = true;
                    }
                }
            }
        }

        foreach (var piece in still)
        {
            piece.SortingLayer = SortingLayers.Floor + (int)Tier.StillFurniture;
            foreach (var shown in copied[piece])
                Overdraw.On(shown).Add(CopyOf((SpriteRenderer)piece));
        }
    }

    private static void Gather(SceneObject node, SceneObject scenery, bool inScenery, SceneObject? shownAtTimes,
        List<Renderer> pieces, List<Cover> live)
    {
        // Whatever an animator moves is drawn live, wherever it is.
        inScenery = (inScenery || node == scenery) && node.Find<Animator>() is null;
        shownAtTimes ??= node.Active ? null : node;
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
                live.Add(new Cover(renderer, Swollen(ExtentOf(renderer)), shownAtTimes));
        }

        foreach (var child in node.Children)
            Gather(child, scenery, inScenery, shownAtTimes, pieces, live);
    }

    private static SpriteRenderer CopyOf(SpriteRenderer piece) => piece.Object.Add(new SpriteRenderer
    {
        Picture = piece.Picture,
        Size = piece.Size,
        Pivot = piece.Pivot,
        FlipX = piece.FlipX,
        FlipY = piece.FlipY,
        Color = piece.Color,
        Masked = piece.Masked,
        Material = SolidOnly,
        SortingLayer = Furniture,
        Order = piece.Order,
    });

    private static Box ExtentOf(Renderer renderer) => renderer.Bounds.Transformed(renderer.Object.WorldMatrix);

    private static Box Swollen(Box box) => Box.Around(box.Centre, box.Size * (1 + Swell)).Grown(Reach);

    /// <summary>Drawn before it, or perhaps so: among equals the order in the tree decides.</summary>
    private static bool IsDrawnFirst(Renderer renderer, Renderer piece) =>
        (renderer.SortingLayer, renderer.Order).CompareTo((piece.SortingLayer, piece.Order)) <= 0;

    /// <summary>
    /// Something live over a piece's place, and the object that shows it only at times, when it is hidden at first.
    /// </summary>
    private readonly record struct Cover(Renderer Renderer, Box Extent, SceneObject? ShownAtTimes);
}
