namespace Vantorel.Engine;

/// <summary>A finger on the screen. It turns moves and presses into events for the objects under it.</summary>
public sealed class Pointer
{
    /// <summary>How far a press may slip, in pixels, before it is a drag.</summary>
    private const float DragThreshold = 10;

    private readonly List<SceneObject> entered = [];

    private SceneObject? pressed;
    private SceneObject? clickable;
    private SceneObject? draggable;

    internal Pointer(int id) => Id = id;

    /// <summary>0 for the mouse, 1 for the second pointer.</summary>
    public int Id { get; }

    /// <summary>Off the screen until the pointer first moves.</summary>
    public Vector2 Position { get; private set; } = -Vector2.One;

    /// <summary>The last move.</summary>
    public Vector2 Delta { get; private set; }

    public Vector2 PressPosition { get; private set; }

    /// <summary>The last turn of the wheel, in notches towards the top.</summary>
    public float Wheel { get; private set; }

    public bool IsHeld { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>The frontmost object under the pointer.</summary>
    public SceneObject? Over { get; private set; }

    /// <summary>A press handler sets this to have its drag begin with the first move, however small.</summary>
    public bool DragsAtOnce { get; set; }

    // Unlike a mouse, a finger is over nothing once it is lifted.
    private bool Hovers => Id == 0 || IsHeld;

    /// <summary>
    /// Presses at a point, unless something other than <paramref name="target"/> would take the press.
    /// </summary>
    public bool PressOn(SceneObject target, Vector2 position)
    {
        if (Raycast.First(position)?.IsWithin(target) != true)
            return false;

        Position = position;
        Press();
        DragsAtOnce = true;
        return true;
    }

    public void Move(Vector2 position)
    {
        if (position == Position)
            return;

        (Delta, Position) = (position - Position, position);
        Refresh();
        for (var index = 0; index < entered.Count; index++)
            Send<IPointerMoveHandler>(entered[index], static (handler, pointer) => handler.OnPointerMove(pointer));

        if (draggable is not null && !IsDragging &&
            (DragsAtOnce || Vector2.Distance(Position, PressPosition) >= DragThreshold))
        {
            BeginDrag();
        }

        if (IsDragging)
            Send<IDragHandler>(draggable, static (handler, pointer) => handler.OnDrag(pointer));
    }

    public void Release()
    {
        if (!IsHeld)
            return;

        Refresh();
        var clicked = clickable == Handlers.Nearest<IPointerClickHandler>(Over) ? clickable : null;
        var dropped = IsDragging ? draggable : null;
        IsHeld = false;
        LetGo();
        Send<IPointerClickHandler>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
        Send<IEndDragHandler>(dropped, static (handler, pointer) => handler.OnEndDrag(pointer));
        (draggable, IsDragging) = (null, false);
    }

    internal void Press()
    {
        Release();
        (IsHeld, DragsAtOnce, PressPosition) = (true, false, Position);
        Refresh();
        pressed = Handlers.OfPress(Over);
        clickable = Handlers.Nearest<IPointerClickHandler>(Over);
        draggable = Handlers.Nearest<IDragHandler>(Over);
        Send<IPointerDownHandler>(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    internal void TurnWheel(float notches)
    {
        Wheel = notches;
        Refresh();
        var scrolled = Handlers.Nearest<IWheelHandler>(Over);
        Send<IWheelHandler>(scrolled, static (handler, pointer) => handler.OnWheel(pointer));
    }

    /// <summary>Lets go of whatever was hidden meanwhile, and finds what is under the pointer now.</summary>
    internal void Refresh()
    {
        if (pressed is { IsShown: false })
            LetGo();

        if (draggable is { IsShown: false })
            (draggable, IsDragging) = (null, false);

        Over = Hovers ? Raycast.First(Position) : null;
        for (var index = entered.Count - 1; index >= 0; index--)
        {
            var node = entered[index];
            if (Over?.IsWithin(node) != true)
            {
                entered.RemoveAt(index);
                Send<IPointerExitHandler>(node, static (handler, pointer) => handler.OnPointerExit(pointer));
            }
        }

        for (var node = Over; node is not null; node = node.Parent)
        {
            if (!entered.Contains(node))
            {
                entered.Add(node);
                Send<IPointerEnterHandler>(node, static (handler, pointer) => handler.OnPointerEnter(pointer));
            }
        }
    }

    private void BeginDrag()
    {
        IsDragging = true;
        Send<IBeginDragHandler>(draggable, static (handler, pointer) => handler.OnBeginDrag(pointer));

        // Dragging a list by one of its buttons must not click the button.
        if (pressed != draggable)
            LetGo();
    }

    private void LetGo()
    {
        var node = pressed;
        pressed = clickable = null;
        Send<IPointerUpHandler>(node, static (handler, pointer) => handler.OnPointerUp(pointer), evenIfHidden: true);
    }

    private void Send<T>(SceneObject? node, Action<T, Pointer> call, bool evenIfHidden = false)
        where T : class
    {
        for (var index = 0; node is { IsDestroyed: false } && index < node.Components.Count; index++)
        {
            var component = node.Components[index];
            if (component is T handler && (evenIfHidden ? component.Enabled : component.IsLive))
                Stage.Guard((call, handler, pointer: this), static sent => sent.call(sent.handler, sent.pointer));
        }
    }
}
