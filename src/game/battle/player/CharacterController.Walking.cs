using Vantorel.Battle.Map;

namespace Vantorel.Battle.Player;

// Following the positions that another device sends, and everybody's footsteps.
public sealed partial class CharacterController
{
    /// <summary>At normal speed, a position farther off than this is jumped to.</summary>
    internal const float JumpDistance = 3;

    /// <summary>Keeps the legs going between two positions that arrive a few frames apart.</summary>
    private const int FramesBeforeIdle = 5;

    private const float StepSeconds = 0.27f;

    /// <summary>Less than this is rounding, not a step.</summary>
    private const float Rounding = 1e-4f;

    private Vector2 targetPosition;
    private int animatorCounter;
    private bool pauseUpdate;
    private bool isAtTask;
    private float moveTime = -1;

    /// <summary>How fast a remote sailor follows at normal speed: a little over walking, to catch up.</summary>
    public float SmoothDuration { get; init; } = PlayerController.WalkingSpeed * 1.1f;

    private static float Pace => BattleController.RoomSettings.PlayerSpeed;

    private static float moveDelay => StepSeconds / Pace;

    // In a vent, and on the way in or out, it is the vent that moves the sailor.
    private bool IsInVent => PlayerData.State == PlayerState.InVent;

    /// <summary>Takes a position that the sailor's own device sent.</summary>
    public void SetPosition(float x, float y)
    {
        (targetPosition, isAtTask) = (new Vector2(x, y), false);
        if (IsInVent)
            return;

        Tween.StopAll(Object);
        if (Vector2.Distance(Object.Position, targetPosition) > JumpDistance * MathF.Max(1, Pace))
            Object.Position = targetPosition;
    }

    public void Teleport(Vector2 pos) => Object.Position = targetPosition = pos;

    protected override void OnUpdate()
    {
        if (!IsPlayer && !pauseUpdate && !IsInVent)
            FollowTarget();

        if (Visual.IsMoving && Clock.Time > moveTime + moveDelay && !IsBeyondSight)
        {
            moveTime = Clock.Time;
            AudioManager.StepPlay(FloorController.At(Object.Position), SoundSource);
        }
    }

    private void FollowTarget()
    {
        var way = targetPosition - Object.Position;
        var distance = way.Length();
        if (distance <= Rounding)
        {
            // A last stride can end a rounding error short, which would leave the sailor beside the spot it was sent.
            Object.Position = targetPosition;
            if (animatorCounter > 0)
                animatorCounter--;
            else
                Visual.SetState(CharacterVisual.State.Idle);
            return;
        }

        var step = SmoothDuration * Pace * Clock.Delta;
        Object.Position = distance > step ? Object.Position + way * step / distance : targetPosition;
        animatorCounter = FramesBeforeIdle;
        Visual.IsLeft = way.X < -Rounding;

        // The last steps to a task may still be under way when the work is announced.
        if (!isAtTask)
            Visual.SetState(CharacterVisual.State.Moving);
    }
}
