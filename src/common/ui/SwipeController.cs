/*
 * Measures a drag from the point of the press, not from the last event. OnSwipe hears that travel
 * while the drag goes on, and OnSwipeEnd hears only its direction. There is no least length: a
 * travel of (3, -5) ends as Down, and so does one of (0, 0).
 */
namespace Tamsel.UI;

/// <summary>Turns a drag into a swipe in one of four directions.</summary>
public sealed class SwipeController : Component, IDragHandler, IEndDragHandler
{
    public event SwipeEvent? OnSwipeEnd;

    public event VectorEvent? OnSwipe;

    public enum DraggedDirection
    {
        Up,
        Down,
        Right,
        Left,
    }

    /// <summary>A tie goes to the vertical.</summary>
    public static DraggedDirection GetDragDirection(Vector3 dragVector) =>
        MathF.Abs(dragVector.X) > MathF.Abs(dragVector.Y)
            ? dragVector.X > 0 ? DraggedDirection.Right : DraggedDirection.Left
            : dragVector.Y > 0 ? DraggedDirection.Up : DraggedDirection.Down;

    public void OnDrag(Pointer pointer) => OnSwipe?.Invoke(Travel(pointer));

    public void OnEndDrag(Pointer pointer) => OnSwipeEnd?.Invoke(GetDragDirection(Travel(pointer)));

    private static Vector3 Travel(Pointer pointer) => new(pointer.Position - pointer.PressPosition, 0);
}
