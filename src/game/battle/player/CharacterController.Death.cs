/*
 * Plays a kill on one sailor's controller, driven by two game events. OnKillTeleport makes a
 * remote killer spring to the victim; OnKill starts the victim's death and prepares a corpse out
 * of sight. After DyingSeconds, GiveUpTheGhost puts the corpse where the sailor lies and turns the
 * sailor into a ghost. The lunge shares pauseUpdate and targetPosition with the walking code.
 */
using Tamsel;

namespace Vantorel.Battle.Player;

// A kill, as the killer and as the victim.
public sealed partial class CharacterController
{
    private const float LungeSeconds = 0.1f;
    private const float DyingSeconds = 2;
    private const int CorpseOrder = -10;

    /// <summary>Beyond every camera's range, and too far off to be reported.</summary>
    private static readonly Vector3 OutOfView = new(0, 0, 1000);

    private bool isKilled;
    private bool isSeenInTheDark;

    /// <summary>Springs to where the victim stood.</summary>
    public void Lunge(Vector2 place)
    {
        // FollowTarget would pull a remote sailor towards its old target during the tween. Moving
        // targetPosition to the victim's place as well keeps it from walking back once the pause
        // ends.
        pauseUpdate = true;
        Visual.SetState(CharacterVisual.State.Killing);
        Object.MoveTo(place, LungeSeconds).Eased(Ease.Linear);
        targetPosition = place;
        this.Delay(LungeSeconds, () =>
        {
            Visual.SetState(CharacterVisual.State.Idle, clear: true);
            pauseUpdate = false;
        });
    }

    private void OnKillTeleport(GameEvent lunge)
    {
        // The device's own sailor is left out, so this event moves only remote killers.
        if (lunge.SourceID == ID && !IsPlayer)
            Lunge(lunge.Vector.AsVector2());
    }

    private void OnKill(GameEvent kill)
    {
        // This comes before the test for this sailor's own ID, so that when the local player dies,
        // other sailors' controllers update their masks too.
        if (kill.TargetID == BattleController.MyID)
        {
            isSeenInTheDark = true;
            ApplyMask();
        }

        if (kill.TargetID != ID || isKilled)
            return;

        // Set at once, so that a repeated kill event makes no second corpse or pause.
        isKilled = true;
        if (IsPlayer)
            GameEvents.Raise(GameEvent.Pause(true));

        Visual.SetState(CharacterVisual.State.Dead);
        AudioManager.Play(clips => clips.Kill, SoundSource);
        // The copy waits out of view while the sailor itself plays the dying.
        PlayerData.Corpse = MakeCorpse();
        this.Delay(DyingSeconds, GiveUpTheGhost);
    }

    private SceneObject MakeCorpse()
    {
        var corpse = Template.Copy(Visual);
        corpse.IsLeft = Visual.IsLeft;
        // The pet stays with the dying sailor until the ghost rises; the corpse never shows one.
        corpse.PetsRemove(destroy: true);
        corpse.SetState(CharacterVisual.State.Dead);
        corpse.SetColor(PlayerData.ColorIndex);
        corpse.Set(Visual.SortingLayerId, masked: false);
        corpse.SetOrder(CorpseOrder);
        (corpse.Object.Name, corpse.Object.Position3) = ("corpse", OutOfView);
        return corpse.Object;
    }

    // A meeting may have cleared the corpse away already; the ghost rises all the same.
    private void GiveUpTheGhost()
    {
        if (PlayerData.Corpse.Exists())
            PlayerData.Corpse.Position3 = Visual.Object.Position3;

        Visual.PetsRemove(destroy: true);
        Visual.SetState(CharacterVisual.State.Ghost);
        // Child nodes have layers of their own, so the whole tree has to change.
        Object.Tree().ForEach(node => node.Layer = CharacterLayers.Ghost);
        if (IsPlayer)
            GameEvents.Raise(GameEvent.Pause(false));
    }
}
