namespace Vantorel.Battle.UI.Minigames;

/// <summary>
/// A loose part of a mini-game. While it is dragged it follows the pointer, keeping the offset at which it was taken,
/// and it remembers where it started. Its picture must be solid.
/// </summary>
public abstract class DraggablePiece : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private Vector2 grabOffset;

    public bool IsDragged { get; private set; }

    public bool CanBeTaken => CanDrag;

    protected SceneObject? StartParent { get; private set; }

    /// <summary>In the space of <see cref="StartParent"/>.</summary>
    protected Vector2 StartPosition { get; private set; }

    /// <summary>The place in the drawing order that <see cref="RestoreOrder"/> goes back to.</summary>
    protected int StartOrder { get; set; }

    /// <summary>A piece that is fixed in its place ignores the whole drag.</summary>
    protected virtual bool CanDrag => true;

    /// <summary>Whether taking the piece lifts it over its siblings.</summary>
    protected virtual bool ComesToFront => true;

    /// <summary>The distance on the screen to a place, in pixels.</summary>
    public float DistanceTo(SceneObject place) => Vector2.Distance(Object.Position, place.Position);

    public bool IsNear(SceneObject place, float snapDistance) => DistanceTo(place) < snapDistance;

    /// <summary>The index of the first place that is nearer than the snap distance, or -1.</summary>
    public int FirstNear(SceneObject[] places, float snapDistance) =>
        Array.FindIndex(places, place => IsNear(place, snapDistance));

    /// <summary>The index of the nearest place, however far it is; on a tie the first.</summary>
    public int Nearest(SceneObject[] places) => places.Index().MinBy(pair => DistanceTo(pair.Item)).Index;

    public void OnBeginDrag(Pointer pointer)
    {
        if (!CanDrag)
            return;

        RememberStart();
        Tween.StopAll(Object);
        IsDragged = true;
        grabOffset = Object.Position - pointer.PressPosition;
        if (ComesToFront)
            Object.BringToFront();
        OnTaken();
    }

    public void OnDrag(Pointer pointer)
    {
        if (IsDragged)
            Object.Position = Constrain(pointer.Position + grabOffset);
    }

    public void OnEndDrag(Pointer pointer)
    {
        if (!IsDragged)
            return;

        IsDragged = false;
        OnDropped();
    }

    /// <summary>Notes the parent, position and drawing order as the start. Only the first call counts.</summary>
    public void RememberStart()
    {
        if (StartParent is null)
            (StartParent, StartPosition, StartOrder) = (Object.Parent, Object.LocalPosition, Object.SiblingIndex);
    }

    /// <summary>Puts the piece back under its first parent, where it started, at once.</summary>
    protected void ReturnToStart()
    {
        RememberStart();
        Tween.StopAll(Object);
        if (Object.Parent != StartParent)
            Object.SetParent(StartParent!);
        Object.LocalPosition = StartPosition;
    }

    protected Tween SlideToStart(float seconds) => Object.MoveLocalTo(StartPosition, seconds);

    protected void RestoreOrder() => Object.SiblingIndex = StartOrder;

    /// <summary>Where on the screen the piece goes, given where the pointer would have it.</summary>
    protected virtual Vector2 Constrain(Vector2 wanted) => wanted;

    protected virtual void OnTaken()
    {
    }

    protected abstract void OnDropped();

    // A game that is closed in mid-drag gets no end of that drag.
    protected override void OnDisable() => IsDragged = false;
}
