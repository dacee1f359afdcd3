using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using static Vantorel.Events.GameEventType;

namespace Vantorel.Network;

/// <summary>
/// What the other players of one battle sent that could not be taken. The first of each kind from each sender is told,
/// the rest only counted until the battle ends, so that a player who keeps sending nonsense cannot fill the log with it
/// and push out what the log held before.
/// </summary>
public sealed class PeerFaults(Action<string> tell)
{
    private readonly ConcurrentDictionary<(int Sender, byte Kind), StrongBox<int>> counts = new();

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
        if (Interlocked.Increment(ref counts.GetOrAdd((sender, kind), _ => new StrongBox<int>()).Value) == 1)
            tell($"{Who(sender)} sent what cannot be taken, and the rest of its kind is only counted: {fault}");
    }

    /// <summary>How many of each kind each sender sent, or null when everything could be taken.</summary>
    public string? Summary()
    {
        var tally = counts.OrderBy(each => each.Key).Select(each =>
            $"{Who(each.Key.Sender)}: {each.Value.Value} of kind {(GameEventType)each.Key.Kind}").ToArray();
        return tally.Length == 0 ? null : "What the others sent in this battle and could not be taken: "
            + string.Join("; ", tally);
    }

    private static bool NamesItsSender(GameEventType kind) => kind is > Networking and < PlayerDisconnected
        and not (BattleStart or VotingEnd or ColorAssigned or ResetTasks or RoomStateChanged or RoomChanged
            or SabotagesClear);

    private static string Who(int sender) => sender == GameEvent.EmptyID ? "A player" : $"Player {sender}";
}
