using Vantorel.Battle.Player;
using Vantorel.Rules;
using static Vantorel.Events.GameEventType;

namespace Vantorel.Battle;

// The way in from the relay. Nothing that another player sends is trusted, and nothing can stall the frame.
public sealed partial class BattleController
{
    /// <summary>How far off the ship and the quay a sailor may still be shown, in units of the world.</summary>
    private const float StrayMargin = 5;

    private readonly Allowance allowance = new();

    /// <summary>What the others sent in this battle that could not be taken.</summary>
    private readonly PeerFaults peerFaults = new(Log.Error);

    private static bool IsColor(int index) => index is >= 0 and < Players.ColorCount;

    /// <summary>Whether it lies aboard or on the quay, or near enough; a NaN or an infinity lies nowhere.</summary>
    private bool IsPlace(Vector3 place) => Map.Bounds.Grown(StrayMargin).Contains(new Vector2(place.X, place.Y));

    /// <summary>Replaces a hat or a pet that this game does not know.</summary>
    private static void KeepKnownItems(CharacterVisualInfo outfit, ItemType instead)
    {
        if (outfit.Hat != ItemType.None && !(outfit.Hat.IsHat() && Enum.IsDefined(outfit.Hat)))
            outfit.Hat = instead;
        if (outfit.Pet != ItemType.None && !(outfit.Pet.IsPet() && Enum.IsDefined(outfit.Pet)))
            outfit.Pet = instead;
    }

    private void DrainQueue()
    {
        var queue = peerClient.MessageQueue;
        lock (queue)
        {
            while (queue.TryPeek(out var received) && !MustWait(received))
            {
                queue.Dequeue();
                lastHeardTime = Clock.Time;
                try
                {
                    Receive(received);
                }
                catch (Exception failure)
                {
                    peerFaults.Note(PeerFaults.SenderOf(received), (byte)received.Type, failure.ToString());
                }
            }
        }
    }

    /// <summary>Tells, once the battle is over, how much of what the others sent could not be taken.</summary>
    private void ReportPeerFaults() => TellTally(peerFaults.Summary());

    /// <summary>A device that lags is still revealing the roles when the others' battle is under way.</summary>
    private bool MustWait(GameEvent received) =>
        isBoarding && (BelongsAboard(received.Type) || received.Type is TaskDone or PlayerDisconnected);

    private void Receive(GameEvent received)
    {
        if (!allowance.Covers(received, peerFaults))
            return;

        if (received.Type is TaskAddRemove or TaskDone)
        {
            var kind = (TaskType)received.IntValue;
            received.TaskData = tasks.GetValueOrDefault(kind)?.Data
                ?? throw new InvalidDataException($"Dequeue. Task not found {kind}");
        }

        if (received.Type < Networking)
            throw new InvalidDataException($"PeerClient wrong eventType: {received.Type}");

        if (IsOutOfRange(received) || IsOutOfPlace(received) || IsOutOfDate(received) || IsOutOfRole(received)
            || IsUnexplainedHere(received) || IsOutOfReach(received) || IsUnfounded(received))
            return;

        DropStrayValues(received);
        if (IsBlank(received))
            return;

        GameEvents.Raise(received);
    }

    /// <summary>Whether it is a chat chunk that adds nothing to the message, nor ends one begun.</summary>
    private bool IsBlank(GameEvent received) => received is { Type: ChatMessage, Text.Length: 0 }
        && (!received.Bool || !chatMessageChunks.ContainsKey(received.SourceID));

    private bool IsOutOfRange(GameEvent received) => received.Type switch
    {
        Move or KillTeleport => !IsPlace(received.Vector),
        ColorRequest => !IsColor(received.IntValue),
        ColorAssigned => !IsColor(received.IntValue) && received.IntValue != GameEvent.EmptyID,
        EmotionShow => !received.EmotionType.IsEmotion(),
        Sabotage => received.SabotageType >= SabotageType.None,
        _ => false,
    };

    private static bool BelongsAboard(GameEventType kind) => kind
        is Kill or KillTeleport or MoveInOutVent or CamerasWatching or Sabotage or SabotagesClear or DoorsOpenClose
        or VotingStart or VoteCast or VotingEnd or BattleEnd or ResetTasks or ImpostorChangeAdmin;

    /// <summary>Whether the event is of a battle and finds this player on the quay, or deals a second hand.</summary>
    private bool IsOutOfPlace(GameEvent received) => received.Type == BattleStart
        ? dealtRoles.ContainsKey(received.TargetID)
        : BelongsAboard(received.Type) && !dealtRoles.ContainsKey(MyID);

    /// <summary>
    /// Whether the event acts in a role that the deal did not give its sender. Only free play's role button changes a
    /// role, and free play sends nothing, so a change that comes from another player is never believed.
    /// </summary>
    private bool IsOutOfRole(GameEvent received) => received.Type switch
    {
        ImpostorChangeAdmin => true,

        // The developer key has a player kill themselves, whatever their role.
        Kill => received.SourceID != received.TargetID && !IsLivingImpostor(received.SourceID),

        // A ghost may still lurk in the vents and sabotage; only the kill is for the living.
        KillTeleport or MoveInOutVent or Sabotage => !dealtRoles.GetValueOrDefault(received.SourceID),
        _ => false,
    };

    /// <summary>Whether the deal made the player an impostor, and the player is neither dead nor thrown out.</summary>
    private bool IsLivingImpostor(int id) => dealtRoles.GetValueOrDefault(id)
        && players.Find(id) is { State: not (PlayerState.Dead or PlayerState.VotedOut) };

    /// <summary>Whether the event crossed another on the wire that has already settled the matter here.</summary>
    private bool IsOutOfDate(GameEvent received) => received.Type switch
    {
        Kill or Sabotage or VotingStart or VoteCast when Room.State == RoomState.Ended => true,
        Kill => players.Find(received.TargetID) is null or { State: PlayerState.Dead or PlayerState.VotedOut }
            || players.Find(received.SourceID) is null or { State: PlayerState.VotedOut },
        VoteCast or VotingEnd => voting is null,
        Kick or ImpostorChangeAdmin => !players.PlayerDataExists(received.TargetID),
        ChatMessage or MoveInOutVent => !players.PlayerDataExists(received.SourceID),
        _ => false,
    };

    /// <summary>Mends the events that are still of use without a value that is out of range.</summary>
    private void DropStrayValues(GameEvent received)
    {
        if (received.UserData is { } newcomer)
        {
            KeepKnownItems(newcomer.VisualInfo, instead: ItemType.None);
            newcomer.Name = ShownText.Name(newcomer.Name);
        }

        // A chunk is read from whole characters, so the rule leaves out of each what it would of the whole message.
        if (received.Type == ChatMessage)
            received.Text = ShownText.Clean(received.Text ?? "");

        if (received.CharacterVisualInfo is { } outfit)
            KeepKnownItems(outfit, instead: ItemType.UnSet);

        received.RoomSettings?.KeepWithinLimits(instead: roomSettings);
    }
}
