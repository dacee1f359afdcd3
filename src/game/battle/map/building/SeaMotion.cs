namespace Vantorel.Battle.Map;

/// <summary>
/// Slides the water past the hull and washes the foam along it, wherever a camera sees them. The sea is a hundred
/// pieces, most of them out of sight; an animator for each cost the frame more than all that they moved.
/// </summary>
internal sealed class SeaMotion : Component
{
    /// <summary>More than a camera moves in the frame after the sea has looked at it.</summary>
    private const float CameraStride = 1;

    private readonly List<Piece> pieces = [];
    private readonly List<Box> views = [];

    /// <summary>Water that slides one picture's width to the left in each period.</summary>
    public void AddWater(SpriteRenderer water, float period) =>
        pieces.Add(new Piece(water, period, Phase: 0, Drift: water.Picture!.WorldSize.X, IsFoam: false));

    /// <summary>
    /// Foam that drifts the given distance to the left in each period, fading in and out again; the phase, from 0
    /// to 1, tells how far into its first period it starts.
    /// </summary>
    public void AddFoam(SpriteRenderer foam, float period, float drift, float phase) =>
        pieces.Add(new Piece(foam, period, phase, drift, IsFoam: true));

    protected override void OnStart()
    {
        for (var index = 0; index < pieces.Count; index++)
            pieces[index] = pieces[index].AtRest();
    }

    protected override void OnAnimate()
    {
        Camera.ListViews(views);
        for (var index = 0; index < pieces.Count; index++)
        {
            if (IsSeen(pieces[index].Reach))
                pieces[index].Move(Clock.Time);
        }
    }

    private bool IsSeen(Box reach)
    {
        for (var index = 0; index < views.Count; index++)
        {
            if (views[index].Overlaps(reach))
                return true;
        }

        return false;
    }

    private readonly record struct Piece(SpriteRenderer Renderer, float Period, float Phase, float Drift, bool IsFoam)
    {
        /// <summary>All that the piece covers as it moves.</summary>
        public Box Reach { get; private init; }

        private Vector2 Rest { get; init; }

        public Piece AtRest()
        {
            var node = Renderer.Object;
            var bounds = Renderer.Bounds.Transformed(node.WorldMatrix);
            var rest = IsFoam ? node.LocalPosition : Renderer.TileOffset;
            return this with { Reach = bounds.Grown((IsFoam ? Drift / 2 : 0) + CameraStride), Rest = rest };
        }

        public void Move(float time)
        {
            var share = Maths.Wrap(time / Period + Phase, 1);
            if (IsFoam)
            {
                Renderer.Object.LocalPosition = Rest + new Vector2(Drift * (0.5f - share), 0);
                Renderer.Alpha = 1 - MathF.Abs(1 - 2 * share);
            }
            else
            {
                Renderer.TileOffset = Rest - new Vector2(Drift * share, 0);
            }
        }
    }
}
