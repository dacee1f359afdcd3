/*
 * Keeps a number within its bounds and mirrors it in the anchors of the fill and the handle.
 * Pointer input becomes a share of the track, which goes through Share and Value to
 * SetWithoutNotice, where it is clamped and shown; Value then raises Changed if the number
 * differs. Set the bounds before the value, since each assignment clamps at once: 50 becomes 1
 * while MaxValue is 1.
 */
namespace Vantorel.Engine;

/// <summary>A value between two bounds, shown by a fill and a handle that each travel across their parent.</summary>
public class Slider : Selectable, IDragHandler
{
    private float current;
    private float grip;

    /// <summary>Raised for the player's changes and the code's alike.</summary>
    public event Action<float>? Changed;

    public float MinValue
    {
        get;
        set
        {
            // Clamps the current value again, which may raise Changed.
            field = value;
            Value = current;
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    } = 1;

    public SliderDirection Direction { get; set; }

    public RectNode? Fill { get; set; }

    public RectNode? Handle { get; set; }

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetWithoutNotice(value);
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    /// <summary>Where the value lies between the bounds, from 0 to 1.</summary>
    public float Share
    {
        get => Maths.Share(MinValue, MaxValue, current);
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    public bool IsVertical => Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;

    private bool IsReversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private int Axis => IsVertical ? 1 : 0;

    /// <summary>
    /// The handle's parent wins over the fill's, so pointer positions and the handle's local
    /// position share one space.
    /// </summary>
    private RectNode Track => (Handle ?? Fill)?.Object.Parent?.Rect ?? Rect;

    public void SetWithoutNotice(float value)
    {
        // NaN is dropped here because it would pass through the clamp and stick.
        if (!float.IsNaN(value))
        {
            current = MathF.Max(MinValue, MathF.Min(MaxValue, value));
            Show();
        }
    }

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        pointer.DragsAtOnce = true;

        // A press on the handle holds it where it was touched; one beside it makes it jump.
        if (Handle is not null && Handle.Contains(pointer.Position))
        {
            // With the handle at 40 and a touch at 43 the grip is 3, so a drag to 63 puts the
            // handle at 60. The press alone leaves the value as it was.
            grip = Track.Object.ToLocal(pointer.Position)[Axis] - Handle.Object.LocalPosition[Axis];
            return;
        }

        grip = 0;
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        if (IsInteractable)
        {
            var along = Track.Object.ToLocal(pointer.Position)[Axis] - grip;
            var share = Maths.Share(Track.Box.Min[Axis], Track.Box.Max[Axis], along);
            Share = IsReversed ? 1 - share : share;
        }
    }

    /// <summary>
    /// Assigning Fill or Handle moves nothing, so enabling places parts that were set after the
    /// value.
    /// </summary>
    protected override void OnEnable() => Show();

    private void Show()
    {
        // Right to left with a share of 0.25, the place is 0.75: the fill spans 0.75 to 1 and the
        // handle sits at 0.75.
        var place = IsReversed ? 1 - Share : Share;
        Anchor(Fill, IsReversed ? place : 0, IsReversed ? 1 : place);
        Anchor(Handle, place, place);
    }

    private void Anchor(RectNode? part, float from, float to)
    {
        if (part is not null)
        {
            part.AnchorMin = part.AnchorMin.WithElement(Axis, from);
            part.AnchorMax = part.AnchorMax.WithElement(Axis, to);
        }
    }
}
