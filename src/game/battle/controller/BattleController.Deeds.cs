using Vantorel.Battle.Map;
using Vantorel.Battle.Player;
using static Vantorel.Events.GameEventType;

namespace Vantorel.Battle;

// Kills and vents from another device, judged by where this device last heard of everybody and when it heard of each
// killer's last kill. An honest deed must always pass: a drop here would split the devices' view of one battle.
public sealed partial class BattleController
{
    /// <summary>
    /// What two frames that left their senders in the same moment may arrive apart here: twice the relay's delay
    /// under load, with room for the frames in which each device sends and reads.
    /// </summary>
    private const float RelayCrossingSeconds = 0.5f;

    /// <summary>
    /// How long a sender's last move may be older than its step into a vent: a slow device walks several physics
    /// steps in one frame before it tells the others.
    /// </summary>
    private const float VentSlackSeconds = 0.25f;

    /// <summary>Where each other player was last heard of: by a move, a lunge, a vent or the arrival on the quay.</summary>
    private readonly Dictionary<int, Vector2> heardPlaces = [];

    /// <summary>When this device took each killer's last kill.</summary>
    private readonly Dictionary<int, float> killTimes = [];

    private VentController[]? vents;

    private static float Pace => RoomSettings.PlayerSpeed;

    /// <summary>
    /// How much farther apart than the kill's reach a killer and its victim may stand by what this device heard. The
    /// killer aims at the victim as its device draws it, which trails the places heard by up to the distance that a
    /// sailor follows before it jumps; and either sailor walks on while the word of it crosses the others.
    /// </summary>
    private static float KillReachMargin =>
        (CharacterController.JumpDistance + PlayerController.WalkingSpeed * RelayCrossingSeconds) * MathF.Max(1, Pace);

    private VentController[] Vents => vents ??= [.. Map.Object.FindBelow<VentController>()];

    /// <summary>
    /// Whether a kill or a vent lies out of its sender's reach, in place or in time, by what this device heard; keeps
    /// the places and the kills that it takes.
    /// </summary>
    private bool IsOutOfReach(GameEvent received)
    {
        var fault = received.Type switch
        {
            Kill => KillFault(received),
            MoveInOutVent => VentFault(received),
            _ => null,
        };

        if (fault is not null)
        {
            peerFaults.Note(received.SourceID, (byte)received.Type, fault);
            return true;
        }

        HearOf(received);
        return false;
    }

    private void HearOf(GameEvent received)
    {
        switch (received.Type)
        {
            case Move or KillTeleport or PlayerJoined:
                heardPlaces[received.SourceID] = received.Vector.AsVector2();
                break;
            case MoveInOutVent when VentNamed(received.Text) is { } vent:
                heardPlaces[received.SourceID] = vent.Above.Position;
                break;
            case Kill:
                killTimes[received.SourceID] = Clock.Time;
                break;
        }
    }

    private string? KillFault(GameEvent kill)
    {
        var (killer, victim) = (kill.SourceID, kill.TargetID);

        // The developer key's kill of oneself.
        if (killer == victim)
            return Stage.IsDeveloperMode ? null : $"A kill of oneself by {killer}, on a device not in developer mode.";

        if (dealtRoles.GetValueOrDefault(victim, true))
            return $"A kill of {victim}, whom the deal made an impostor or dealt nothing.";

        if (voting is { } meeting && Clock.Time > meeting.StartTime + RelayCrossingSeconds)
            return $"A kill of {victim} {Clock.Time - meeting.StartTime:0.0} s into a meeting.";

        if (killTimes.TryGetValue(killer, out var last)
            && Clock.Time < last + roomSettings.KillDelaySeconds - RelayCrossingSeconds)
            return $"A kill of {victim} {Clock.Time - last:0.0} s after the last kill by {killer}.";

        var apart = Vector2.Distance(HeardPlaceOf(killer), HeardPlaceOf(victim));
        return apart > KillRadius + KillReachMargin ? $"A kill of {victim} from {apart:0.0} units away." : null;
    }

    private string? VentFault(GameEvent move)
    {
        if (VentNamed(move.Text) is not { } vent || players.Find(move.SourceID) is not { } venter)
            return null;

        if (!move.Bool)
            return venter.State == PlayerState.InVent ? null : $"A way out of {vent.ActionData.Id} by one not inside.";

        var margin = PlayerController.WalkingSpeed * VentSlackSeconds * MathF.Max(1, Pace);
        var apart = Vector2.Distance(HeardPlaceOf(venter.ID), vent.Object.Position);
        return apart > VentController.Reach + margin ? $"A way into {vent.ActionData.Id} from {apart:0.0} units away." : null;
    }

    private VentController? VentNamed(string? id) => Vents.FirstOrDefault(vent => vent.ActionData.Id == id);

    /// <summary>The local player stands where it is; the others where they were last heard of.</summary>
    private Vector2 HeardPlaceOf(int id) =>
        id != MyID && heardPlaces.TryGetValue(id, out var place) ? place
        : players.Find(id)?.CharacterController.Object.Position ?? Vector2.Zero;
}
