using Vantorel.Battle.Player;
using static Vantorel.Events.GameEventType;

namespace Vantorel.Battle;

// What another device says happened is taken only as far as this device's own count bears it out. Frames of two
// senders cross on the relay, so a word that the count does not bear out yet waits a little for the frame that would.
public sealed partial class BattleController
{
    /// <summary>How long a word waits for the frames that may have crossed it on the wire.</summary>
    private const float WordHoldSeconds = 4;

    /// <summary>Told with each word or deed that could not be taken, so that all of them read alike.</summary>
    private const string Unfounded = "which the count here does not bear out";

    private readonly List<HeldWord> heldWords = [];

    /// <summary>The kinds of task that the deal gave each player.</summary>
    private readonly Dictionary<int, TaskType[]> dealtTasks = [];

    /// <summary>The tasks of the others that have been counted, once for each player and kind.</summary>
    private readonly HashSet<(int Player, TaskType Kind)> countedTasks = [];

    /// <summary>The end, in scene time, of a critical countdown that a repair stopped in its last moments; 0 = none.</summary>
    private float lastMomentRepairEnd;

    /// <summary>
    /// Whether a critical countdown runs out here within a word's hold, or a repair stopped one just before: the
    /// impostors' win by the deadline that another device saw a moment sooner.
    /// </summary>
    private bool IsDeadlineAtHand =>
        countdowns.Any(task => task.CountdownEndTime <= Clock.SceneTime + WordHoldSeconds)
        || (lastMomentRepairEnd > 0 && Clock.SceneTime <= lastMomentRepairEnd + WordHoldSeconds);

    /// <summary>The crew's progress once whoever a meeting threw out has gone.</summary>
    private float ProgressAfterVerdict =>
        TasksPerPlayer * CountPlayers(static each => each is { IsImpostor: false, IsDummy: false, State: not PlayerState.VotedOut })
            is > 0 and var total ? (float)TasksCompleted / total : TasksProgress;

    /// <summary>Whether the word may not change this battle now: it waits, or it goes.</summary>
    private bool IsUnfounded(GameEvent received)
    {
        if (received.Type is not (BattleEnd or TaskDone or VotingStart or VoteCast))
            return false;

        var (credence, why) = Weigh(received, voting);
        switch (credence)
        {
            case Credence.Borne:
                Accept(received);
                return false;
            case Credence.Pending:
                heldWords.Add(new HeldWord(received, Clock.Time + WordHoldSeconds, voting));
                break;
            case Credence.Refuted:
                Refute(received, why);
                break;
        }

        return true;
    }

    /// <summary>Takes the held words that the count now bears out, and gives up those that have waited long enough.</summary>
    private void ReviewHeldWords()
    {
        foreach (var held in heldWords.ToArray())
        {
            var (credence, why) = Weigh(held.Word, held.During);
            if (credence == Credence.Pending && Clock.Time <= held.Until)
                continue;

            heldWords.Remove(held);
            if (credence == Credence.Borne)
                TakeLate(held.Word);
            else if (credence != Credence.Moot)
                Refute(held.Word, why);
        }
    }

    /// <summary>Remembers a repair that stopped a critical countdown within a word's hold of its end.</summary>
    private void NoteLastMomentRepair(TaskData repair)
    {
        if (countdowns.Contains(repair) && repair.CountdownEndTime <= Clock.SceneTime + WordHoldSeconds)
            lastMomentRepairEnd = repair.CountdownEndTime;
    }

    /// <summary>The living of one side, less whoever a meeting threw out.</summary>
    private static int Remaining(bool impostors) => CountPlayers(each =>
        each.IsImpostor == impostors && each.State is not (PlayerState.Dead or PlayerState.VotedOut));

    private void TakeLate(GameEvent word)
    {
        Accept(word);
        try
        {
            GameEvents.Raise(word);
        }
        catch (Exception failure)
        {
            peerFaults.Note(PeerFaults.SenderOf(word), (byte)word.Type, failure.ToString());
        }
    }

    private void Accept(GameEvent word)
    {
        if (word is { Type: TaskDone, TaskData: { SabotageRepair: SabotageType.None } task })
            countedTasks.Add((word.SourceID, task.Type));
    }

    private void Refute(GameEvent word, string why) =>
        peerFaults.Note(PeerFaults.SenderOf(word), (byte)word.Type, $"{word.Type}, {Unfounded}: {why}");

    private (Credence, string) Weigh(GameEvent word, Voting? during) => word.Type switch
    {
        BattleEnd => WeighEnd(word.Bool),
        TaskDone when word.TaskData!.SabotageRepair is var kind && kind != SabotageType.None =>
            WeighRepair(word.SourceID, kind),
        TaskDone => WeighTask(word.SourceID, word.TaskData!.Type),
        VotingStart => WeighCall(word.TargetID),
        _ => WeighVote(during),
    };

    /// <summary>The same conditions as this device's own win check, without its delay.</summary>
    private (Credence, string) WeighEnd(bool crewWon)
    {
        if (Room.State != RoomState.Started || !IsAboard)
            return (Credence.Moot, "");

        // A quick reader may end the battle by a verdict that is still on show here, before it has taken anybody away.
        var (crew, impostors) = (Remaining(impostors: false), Remaining(impostors: true));
        var crewHasWon = ProgressAfterVerdict >= 1 || (impostors == 0 && !IsSingleMode);
        var impostorsHaveWon = IsDeadlineAtHand
            || (!crewHasWon && impostors >= crew && Room.MinPlayers > DuelPlayers);
        return (crewWon ? crewHasWon : impostorsHaveWon)
            ? (Credence.Borne, "")
            : (Credence.Pending, crewWon ? "the crew has not won" : "the impostors have not won");
    }

    private (Credence, string) WeighTask(int sender, TaskType kind)
    {
        if (!dealtRoles.TryGetValue(sender, out var isImpostor) || isImpostor)
            return (Credence.Refuted, "the deal made the sender no crewmate");
        if (!dealtTasks.GetValueOrDefault(sender, []).Contains(kind))
            return (Credence.Refuted, $"the deal gave the sender no {kind}");

        return countedTasks.Contains((sender, kind))
            ? (Credence.Refuted, $"the sender's {kind} was counted already")
            : (Credence.Borne, "");
    }

    /// <summary>
    /// Any crewmate, a ghost too, may repair. When a meeting opens or a deadline runs out, every device clears every
    /// sabotage by its own count and tells the others of each repair, an impostor's device too: such a word finds the
    /// sabotage over here, or soon will.
    /// </summary>
    private (Credence, string) WeighRepair(int sender, SabotageType kind)
    {
        if (Room.State != RoomState.Started || !sabotages.Contains(kind))
            return (Credence.Moot, "");
        if (dealtRoles.TryGetValue(sender, out var isImpostor) && !isImpostor)
            return (Credence.Borne, "");

        return voting is null
            ? (Credence.Pending, $"only a crewmate repairs {kind}")
            : (Credence.Moot, "");
    }

    /// <summary>A meeting is called over a player that this device counts dead, or by the bell.</summary>
    private (Credence, string) WeighCall(int corpse)
    {
        if (Room.State != RoomState.Started)
            return (Credence.Moot, "");

        return corpse == GameEvent.EmptyID || voting is not null || players.Find(corpse) is { IsDead: true }
            ? (Credence.Borne, "")
            : (Credence.Pending, $"player {corpse} is not dead");
    }

    /// <summary>Each device opens the vote by its own clock, so one cast as it opened there may come a little early.</summary>
    private (Credence, string) WeighVote(Voting? during)
    {
        if (voting is null || voting != during)
            return (Credence.Moot, "");

        return voting.IsVoting ? (Credence.Borne, "") : (Credence.Pending, "the vote has not opened");
    }
}
