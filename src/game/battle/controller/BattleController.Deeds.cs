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

    /// <summary>
    /// Where each player was heard of lately, by a move, a lunge, a vent or the arrival on the quay, oldest first. A
    /// place is kept until the relay's crossing time after the next was heard: a kill may have been aimed at it.
    /// </summary>
    private readonly Dictionary<int, List<(float Time, Vector2 Place)>> heardPlaces = [];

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
    /// Whether a kill or the way into a vent lies out of its sender's reach, in place or in time, by what this device
    /// heard; keeps the places and the kills that it takes.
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
            peerFaults.Note(received.SourceID, (byte)received.Type, $"{received.Type}, {Unfounded}: {fault}");
            return true;
        }

        KeepWhatIsTaken(received);
        return false;
    }

    private void KeepWhatIsTaken(GameEvent received)
    {
        switch (received.Type)
        {
            case Move or KillTeleport or PlayerJoined:
                HearOf(received.SourceID, received.Vector.AsVector2());
                break;
            case MoveInOutVent when VentNamed(received.Text) is { } vent:
                HearOf(received.SourceID, vent.Above.Position);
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

        var apart = LatePlacesOf(killer).Min(from => LatePlacesOf(victim).Min(to => Vector2.Distance(from, to)));
        return apart > KillRadius + KillReachMargin ? $"A kill of {victim} from {apart:0.0} units away." : null;
    }

    private string? VentFault(GameEvent move)
    {
        if (VentNamed(move.Text) is not { } vent || players.Find(move.SourceID) is not { } venter)
            return null;

        // The way out names the vent through which the sailor leaves, which need not be the one it entered by.
        if (!move.Bool)
            return null;

        var margin = PlayerController.WalkingSpeed * VentSlackSeconds * MathF.Max(1, Pace);
        var apart = LatePlacesOf(venter.ID).Min(place => Vector2.Distance(place, vent.Object.Position));
        return apart > VentController.Reach + margin ? $"A way into {vent.ActionData.Id} from {apart:0.0} units away." : null;
    }

    private VentController? VentNamed(string? id) => Vents.FirstOrDefault(vent => vent.ActionData.Id == id);

    /// <summary>Keeps a place where a player was heard of, the local player's own moves too.</summary>
    private void HearOf(int id, Vector2 place)
    {
        if (!heardPlaces.TryGetValue(id, out var heard))
            heardPlaces[id] = heard = [];
        heard.Add((Clock.Time, place));
        ForgetOldPlaces(heard);
    }

    private static void ForgetOldPlaces(List<(float Time, Vector2 Place)> heard)
    {
        var stale = 0;
        while (stale + 1 < heard.Count && heard[stale + 1].Time < Clock.Time - RelayCrossingSeconds)
            stale++;
        heard.RemoveRange(0, stale);
    }

    /// <summary>The places where the player may have been seen by another device lately, where it stands now too.</summary>
    private List<Vector2> LatePlacesOf(int id)
    {
        List<Vector2> places = [];
        if (heardPlaces.TryGetValue(id, out var heard))
        {
            ForgetOldPlaces(heard);
            places.AddRange(heard.Select(each => each.Place));
        }

        if ((id == MyID || places.Count == 0) && players.Find(id) is { } player)
            places.Add(player.CharacterController.Object.Position);
        return places.Count > 0 ? places : [Vector2.Zero];
    }
}
