/*
 * Drives the local sailor from the control object below it. OnCreate finds the sailor and the
 * interface, switches on the physics and registers handlers; OnStart takes in the sailors already
 * present. Each frame then announces the last movement, refreshes who is visible and sets a new
 * velocity, unless a pause or a vent holds the sailor. Kills arrive as activated actions and are
 * passed on as events.
 */
using Vantorel.Battle.UI;

namespace Vantorel.Battle.Player;

/// <summary>The local player's control of a sailor: walking, seeing, tapping spots and killing.</summary>
public sealed partial class PlayerController : EventsAwareBehavior
{
    /// <summary>Units a second, before the room's factor.</summary>
    public const float WalkingSpeed = 4.5f;

    /// <summary>
    /// Compared with a squared distance, so it stands for a move of 0.00001 units.
    /// </summary>
    private const float LeastMoveSquared = 1e-10f;

    /// <summary>How far a victim is knocked aside, on the killer's device.</summary>
    private static readonly Vector2 KnockBack = new(0.3f, -0.3f);

    private CharacterController characterController = null!;
    private PlayerInterface playerInterface = null!;
    /// <summary>
    /// The position last announced. It starts at the origin, so a sailor placed elsewhere is
    /// announced in its first unpaused frame.
    /// </summary>
    private Vector2 sentPos;
    private bool isPaused;

    /// <summary>The sailor's body and its shape, both off until this control takes over.</summary>
    public required Body Body { get; init; }

    public required Collider Collider { get; init; }

    public static bool UseJoystick => GameController.Instance.Settings.UseJoystick;

    private FP_Joystick Joystick => playerInterface.Joystick;

    private Vector2 Position => characterController.Object.Position;

    protected override void OnCreate()
    {
        characterController = Object.FindAbove<CharacterController>()!;
        playerInterface = Scenes.FindAll<PlayerInterface>(includeInactive: true).Single();
        CharacterLayers.SetUpPhysics();
        Body.Enabled = Collider.Enabled = true;
        Joystick.Init();
        Joystick.OnJoystickMovement += (_, direction) => stickDirection = direction;
        // Without this the last direction would stay, and the sailor would walk on after the stick
        // is let go.
        Joystick.OnEndJoystickMovement += _ => stickDirection = Vector2.Zero;

        RegisterEvent(GameEventType.Pause, OnPause);
        RegisterEvent(GameEventType.MapOpenClose, OnPause);
        RegisterEvent(GameEventType.CharacterCreated, created => AddCharacter(created.Character!));
        RegisterEvent(GameEventType.CharacterDestroyed, destroyed => RemoveCharacter(destroyed.Character!));
        RegisterEvent(GameEventType.ImpostorChange, _ => UpdateLight());
        RegisterEvent(GameEventType.SabotageUpdate, _ => UpdateLight());
        RegisterEvent(GameEventType.ActionActivate, OnActionActivate);
        RegisterEvent(GameEventType.Kill, OnKill);
    }

    protected override void OnStart()
    {
        // Others may have come aboard before our own sailor did.
        foreach (var player in BattleController.Players.Data)
            AddCharacter(player.CharacterController);

        UpdateLight();
    }

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        // The control's object carries a SoundListener of its own, so the audio manager's gives
        // way while this one is subscribed.
        AudioManager.AudioListenerEnabled = false;
    }

    protected override void UnsubscribeEvents()
    {
        base.UnsubscribeEvents();
        AudioManager.AudioListenerEnabled = true;
    }

    protected override void OnUpdate()
    {
        // A pause leaves sentPos alone, so any shift made meanwhile is announced in the first
        // frame after it.
        if (!isPaused && Vector2.DistanceSquared(Position, sentPos) >= LeastMoveSquared)
        {
            sentPos = Position;
            GameEvents.Raise(GameEvent.Move(characterController));
        }

        var isOnDeck = PlayerInterface.IsOnShow;
        if (isOnDeck)
            UpdateVisibility();

        Joystick.Object.Active = UseJoystick && isOnDeck && !isPaused;
        // With the deck out of view the sailor is told to stand still. During a pause Walk is not
        // called at all, so it does not overwrite poses set elsewhere.
        if (!isPaused)
            Walk(isOnDeck ? ReadDirection() : Vector2.Zero);
    }

    private void OnPause(GameEvent pause)
    {
        // Closing the map or the settings ends their pause, but not the stay in a vent.
        isPaused = pause.Bool || BattleController.PlayerData.State == PlayerState.InVent;
        // Also clears the heading, which TowardsPointer would otherwise return while a held
        // pointer is over the interface.
        Walk(Vector2.Zero);
    }

    private void OnActionActivate(GameEvent activation)
    {
        // A kill without a target, or whose target is already destroyed, ends here and costs no
        // cooldown.
        if (activation.ActionData is not KillActionData { KillTarget: { IsDestroyed: false } victim } kill)
            return;

        kill.StartCooldown(BattleController.RoomSettings.KillDelaySeconds);
        GameEvents.Raise(GameEvent.Kill(victim.ID));
        victim.PlayerData.State = PlayerState.Dead;

        // Read before the knock, because the event and the lunge need the spot where the victim
        // stood. A victim at (2, 1) is sent to (2.3, 0.7), while both of those get (2, 1).
        var place = victim.Object.Position;
        victim.Teleport(place + KnockBack);
        GameEvents.Raise(GameEvent.KillTeleport(new Vector3(place, 0)));
        characterController.Lunge(place);
    }
}
