/*
 * Links a thumb to a scroll view in both directions. After each vertical layout the view calls
 * Follow, which hides or shows the bar and sizes the thumb by its anchors; presses and drags set
 * the view's position, and the thumb catches up at the next Follow.
 */
namespace Vantorel.Engine;

/// <summary>
/// The upright bar of a <see cref="ScrollView"/>, whose thumb shows and moves the part that is in view.
/// </summary>
public sealed class Scrollbar : Selectable, IDragHandler
{
    private const float ShortestThumb = 56;

    [NotCopied] private ScrollView? view;
    private float grip;

    /// <summary>A child that is stretched over the bar.</summary>
    public required RectNode Thumb { get; set; }

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        pointer.DragsAtOnce = true;
        var fromMiddle = Object.ToLocal(pointer.Position).Y - Thumb.Object.LocalPosition.Y;
        grip = MathF.Abs(fromMiddle) <= Thumb.Height / 2 ? fromMiddle : 0;
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        // The thumb's middle can travel the bar less half a thumb at each end.
        var travel = Rect.Box.Grown(-Thumb.Height / 2);
        view?.VerticalPosition = Maths.Share(travel.Y, travel.Top, Object.ToLocal(pointer.Position).Y - grip);
    }

    internal void Follow(ScrollView followed)
    {
        view = followed;
        Object.Active = view.Overflow.Y >= 1;
        if (Object.Active && Rect.Height > 0)
        {
            var inView = view.Viewport.Height / view.Content.Height;
            // With a bar of 400, a viewport of 300 and content of 1200, the length is 0.25; at the
            // top, the anchors run from 0.75 to 1.
            var length = Maths.Clamp01(MathF.Max(inView, ShortestThumb / Rect.Height));
            var bottom = view.VerticalPosition * (1 - length);
            Thumb.AnchorMin = Thumb.AnchorMin with { Y = bottom };
            Thumb.AnchorMax = Thumb.AnchorMax with { Y = bottom + length };
        }
    }
}
