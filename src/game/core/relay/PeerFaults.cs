using static Vantorel.Events.GameEventType;

namespace Vantorel.Network;

/// <summary>
/// What the other players of one battle sent that could not be taken. The first of each kind from each sender is told,
/// the rest only counted until the battle ends, so that a player who keeps sending nonsense cannot fill the log with it
/// and push out what the log held before. The relay gives a freed id to the next newcomer, so each holder of an id is
/// counted, and told, on its own.
/// </summary>
public sealed class PeerFaults(Action<string> tell)
{
    private const string OnTheQuay = "on the quay";
    private const string InTheBattle = "in this battle";

    private readonly Lock gate = new();

    /// <summary>What each present holder of an id sent, by kind.</summary>
    private readonly SortedDictionary<(int Sender, byte Kind), int> counts = [];

    /// <summary>The counts of those who have left, in the order they left.</summary>
    private readonly List<string> departed = [];

    private string stage = OnTheQuay;

    /// <summary>
    /// Who the relay vouches sent a frame: for most kinds it lets through only those that name their sender first. The
    /// host's own kinds name somebody else there, and a few kinds anybody may send; those name nobody here.
    /// </summary>
    public static int SenderOf(ReadOnlySpan<byte> frame) =>
        frame is [var kind, var named, ..] && NamesItsSender((GameEventType)kind) ? named : GameEvent.EmptyID;

    /// <inheritdoc cref="SenderOf(ReadOnlySpan{byte})"/>
    public static int SenderOf(GameEvent received) => !NamesItsSender(received.Type) ? GameEvent.EmptyID
        : received.Type is Ping or CharacterVisualChanged or ImpostorChangeAdmin ? received.TargetID
        : received.SourceID;

    /// <summary>Counts the fault, and tells it if it is the first of its kind from that sender. From any thread.</summary>
    public void Note(int sender, byte kind, string fault)
    {
        int count;
        lock (gate)
            count = counts[(sender, kind)] = counts.GetValueOrDefault((sender, kind)) + 1;

        if (count == 1)
            tell($"{Who(sender)} sent what cannot be taken, and the rest of its kind is only counted: {fault}");
    }

    /// <summary>Closes the count of whoever held the id, so that the next to be given it is told afresh.</summary>
    public void Leave(int sender)
    {
        lock (gate)
        {
            foreach (var ((id, kind), count) in counts.Where(each => each.Key.Sender == sender).ToArray())
            {
                departed.Add($"{Who(id)}, who has left: {count} of kind {(GameEventType)kind}");
                counts.Remove((id, kind));
            }
        }
    }

    /// <summary>Begins the count of the battle, and returns what was counted on the quay, or null.</summary>
    public string? BeginBattle()
    {
        lock (gate)
        {
            var quay = Tally();
            counts.Clear();
            departed.Clear();
            stage = InTheBattle;
            return quay;
        }
    }

    /// <summary>How many of each kind each sender sent, or null when everything could be taken.</summary>
    public string? Summary()
    {
        lock (gate)
            return Tally();
    }

    private string? Tally()
    {
        string[] tally =
        [
            .. departed,
            .. counts.Select(each => $"{Who(each.Key.Sender)}: {each.Value} of kind {(GameEventType)each.Key.Kind}"),
        ];
        return tally.Length == 0 ? null
            : $"What the others sent {stage} and could not be taken: " + string.Join("; ", tally);
    }

    private static bool NamesItsSender(GameEventType kind) => kind is > Networking and < PlayerDisconnected
        and not (BattleStart or VotingEnd or ColorAssigned or ResetTasks or RoomStateChanged or RoomChanged
            or SabotagesClear);

    private static string Who(int sender) => sender == GameEvent.EmptyID ? "A player" : $"Player {sender}";
}
