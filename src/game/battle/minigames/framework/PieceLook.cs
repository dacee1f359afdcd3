/*
 * Moves the object's scale a little towards a goal in each late update. The goal comes from the
 * hover flag, which the pointer events set, and from the state of the DraggablePiece on the same
 * object.
 */
namespace Vantorel.Battle.UI.Minigames;

/// <summary>Has the loose piece on its object swell under the pointer, and more so while it is held.</summary>
public sealed class PieceLook : Component, IPointerEnterHandler, IPointerExitHandler
{
    private const float HoverScale = 1.03f;
    private const float HeldScale = 1.07f;
    private const float GrowthPerSecond = 0.8f;

    [NotCopied] private bool hovered;

    private DraggablePiece Piece => field ??= Object.Get<DraggablePiece>();

    /// <summary>
    /// Dragging is asked first, so a held piece stays large even when the pointer slips off it.
    /// </summary>
    private float Goal =>
        Piece.IsDragged ? HeldScale
        : !hovered || !Piece.CanBeTaken ? 1
        : Input.PointerHeld ? HeldScale
        : HoverScale;

    /// <summary>
    /// A pointer that arrives in mid-drag does not count as hovering.
    /// </summary>
    public void OnPointerEnter(Pointer pointer) => hovered = !pointer.IsDragging;

    public void OnPointerExit(Pointer pointer) => hovered = false;

    protected override void OnDisable() => (hovered, Object.LocalScale) = (false, Vector2.One);

    protected override void OnLateUpdate()
    {
        var (scale, step) = (Object.LocalScale.X, GrowthPerSecond * Clock.Delta);
        // Reaches the goal without overshooting: from 1 to 1.07 takes about 0.09 seconds.
        Object.LocalScale = new Vector2(Math.Clamp(Goal, scale - step, scale + step));
    }
}
