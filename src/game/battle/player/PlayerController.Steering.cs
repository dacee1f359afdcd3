using Vantorel.Battle.Map;

namespace Vantorel.Battle.Player;

// From the joystick or the held pointer to the body's velocity.
public sealed partial class PlayerController
{
    /// <summary>Without the joystick, a walking sailor stops this near the pointer.</summary>
    private const float InnerRadius = 1;

    /// <summary>And sets off again only when the pointer is farther than this.</summary>
    private const float OuterRadius = 1.5f;

    private static readonly int TapLayers = 1 << MapLayers.Action | 1 << MapLayers.Task;

    private Vector2 stickDirection;
    private Vector2 heading;
    private bool isInInner;

    private static Vector2 PointerInWorld => Camera.Main!.ScreenToWorld(Input.PointerPosition);

    private static bool TapSpot()
    {
        if (!Input.PointerDown || Input.IsPointerOverInterface)
            return false;

        foreach (var area in Physics.OverlapPoint(PointerInWorld, TapLayers))
        {
            if (area.Object.Parent?.Find<ITapAction>() is { IsActive: true } spot)
            {
                GameEvents.Raise(GameEvent.ActionActivate(spot.ActionData));
                return true;
            }
        }

        return false;
    }

    private Vector2 ReadDirection()
    {
        if (GameController.IsPlayerBlockedByScreen || characterController.PlayerData.State == PlayerState.InVent)
            return Vector2.Zero;

        if (TapSpot())
            return Vector2.Zero;

        return UseJoystick ? stickDirection : TowardsPointer();
    }

    private Vector2 TowardsPointer()
    {
        if (!Input.PointerHeld)
            return Vector2.Zero;

        if (Input.IsPointerOverInterface || !playerInterface.TapZone.Contains(Input.PointerPosition))
            return heading;

        var way = PointerInWorld - Position;
        isInInner = way.Length() <= (isInInner ? OuterRadius : InnerRadius);
        return isInInner ? Vector2.Zero : way;
    }

    // The velocity is given anew each frame, because a wall takes away the part that runs into it.
    private void Walk(Vector2 direction)
    {
        heading = direction.Normalized();
        Body.Velocity = heading * WalkingSpeed * BattleController.RoomSettings.PlayerSpeed;

        var (visual, isWalking) = (characterController.Visual, heading != Vector2.Zero);
        visual.SetState(isWalking ? CharacterVisual.State.Moving : CharacterVisual.State.Idle);
        if (isWalking)
            visual.IsLeft = heading.X < 0;
    }
}
