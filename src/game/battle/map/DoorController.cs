/*
 * Drives a door's animation, its collider and its shadow from the single IsOpen flag, so the three
 * cannot drift apart.
 */
namespace Vantorel.Battle.Map;

/// <summary>A door. While shut it stops the living and their light.</summary>
public sealed class DoorController : Component
{
    private bool isOpen = true;

    public required Animator Animator { get; init; }
    public required Collider Collider { get; init; }
    public required SceneObject ColliderShadow { get; init; }

    public bool IsOpen
    {
        get => isOpen;
        set
        {
            isOpen = value;
            Animator.SetBool("open", value);
            Collider.Enabled = ColliderShadow.Active = !value;
        }
    }

    /// <summary>
    /// Assigning the flag to itself runs the setter, which applies the starting state.
    /// </summary>
    protected override void OnStart() => IsOpen = isOpen;
}
