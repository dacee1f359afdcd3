/*
 * Frame picks a relayed kind, fills an event of that kind with random values, serializes it and
 * then may replace or shorten the bytes. The small helpers below supply the values, and mix
 * plausible ones with extremes so that some frames get past simple checks. A kick that names one
 * of the victims is dropped and another frame drawn in its place. All choices come from the Random
 * passed in, so the order of the draws is part of what a seed reproduces.
 */
using Vantorel.Battle;
using Vantorel.Battle.Map;
using Vantorel.Battle.Player;
using static Vantorel.Events.GameEventType;

namespace Vantorel.Tests.Faults;

/// <summary>Makes frames that the relay lets through, as they name their true sender, and that make no sense.</summary>
internal sealed class Forger(Random random, int sender, int[] victims)
{
    /// <summary>
    /// Both bounds are excluded, so neither Networking nor PlayerDisconnected is ever forged.
    /// </summary>
    private static readonly GameEventType[] Relayed =
        [.. Enum.GetValues<GameEventType>().Where(kind => kind is > Networking and < PlayerDisconnected)];

    /// <summary>A frame of any relayed kind but those spared: random bytes, a cut-off event or a whole one.</summary>
    public byte[] Frame(GameEventType[] spared)
    {
        var kind = random.Among(Relayed.Except(spared));
        var frame = Tamsel.Helper.BinaryWrite(Event(kind).Serialize);
        // One frame in four is noise behind a two-byte header, which is why the largest noise is
        // MaxPayload less 2. One is cut to between a single byte and its full length, and two stay
        // whole.
        frame = random.Next(4) switch
        {
            0 => [(byte)kind, (byte)sender, .. Noise(random.Either(3, 20, SocketClient.MaxPayload - 2))],
            1 => frame[..random.Next(1, frame.Length + 1)],
            _ => frame,
        };

        // A host may send anybody home, and that would be no fault.
        return kind == Kick && frame is [_, _, var target, ..] && victims.Contains(target)
            ? Frame(spared)
            : frame;
    }

    /// <summary>
    /// The same fields are filled whatever the kind. Three kinds name the sender as their own
    /// target, the others anybody.
    /// </summary>
    private GameEvent Event(GameEventType kind) => new(kind)
    {
        SourceID = sender,
        TargetID = kind is Ping or CharacterVisualChanged or ImpostorChangeAdmin ? sender : Somebody(),
        Bool = random.OneIn(2),
        IntValue = Number(),
        IntValue2 = Number(),
        Vector = new Vector3(Real(), Real(), Real()),
        Text = random.OneIn(2) ? random.Words() : $"{random.Either("vent", "sabotage")}_{random.Next(13)}",
        TaskData = new TaskData { Type = random.OneIn(3) ? (TaskType)Number() : Any<TaskType>() },
        RoomType = Any<RoomType>(),
        RoomState = Any<RoomState>(),
        SabotageType = Any<SabotageType>(),
        EmotionType = ItemType.Emotions + (ushort)random.Next(12),
        CharacterVisualInfo = Outfit(),
        UserData = new BattleUserData { UID = "7", Name = random.Words(), VisualInfo = Outfit() },
        UserStartData = new BattleUserStartData
        {
            IsImpostor = random.OneIn(2),
            Tasks = [.. Enumerable.Range(0, random.Next(6)).Select(_ => Any<TaskType>())],
            Impostors = [.. Enumerable.Range(0, random.Next(6)).Select(_ => Somebody())],
        },
        RoomSettings = new RoomSettings
        {
            PlayerSpeed = Real(),
            KillDelaySeconds = Real(),
            KillDistance = Any<RoomSettings.KillDistanceEnum>(),
            DiscussDurationSeconds = Seconds(),
            VoteDurationSeconds = Seconds(),
            ReportDelaySeconds = Seconds(),
            CommonTasks = Number(),
            LongTasks = Number(),
            ShortTasks = Number(),
        },
    };

    /// <summary>
    /// Each entry is equally likely: with two victims there are six, so a victim is hit one time in
    /// three.
    /// </summary>
    private int Somebody() => random.Either([.. victims, sender, 9, GameEvent.EmptyID, byte.MaxValue]);

    /// <summary>
    /// Stays within 0 to 255 and leans towards small numbers, which are likelier to be valid
    /// indexes.
    /// </summary>
    private int Number() => random.Either(0, 1, random.Next(16), random.Next(256));

    /// <summary>
    /// The largest value comes to more than 18 hours.
    /// </summary>
    private ushort Seconds() => random.Either<ushort>(0, 1, 5, ushort.MaxValue);

    private float Real() => random.Either(
        0, random.NextSingle(), random.Next(-40, 40), 1e-30f, 1e20f, float.MaxValue, float.MinValue, float.NaN,
        float.PositiveInfinity);

    /// <summary>
    /// One value in eight is a bare number, which may have no name in the enum.
    /// </summary>
    private T Any<T>() where T : struct, Enum =>
        random.OneIn(8) ? (T)Enum.ToObject(typeof(T), Number()) : random.Either(Enum.GetValues<T>());

    private CharacterVisualInfo Outfit() => new() { Hat = Any<ItemType>(), Pet = Any<ItemType>() };

    /// <summary>
    /// The length may be anything from zero up to and including the limit, hence the added one.
    /// </summary>
    private byte[] Noise(int most)
    {
        var bytes = new byte[random.Next(most + 1)];
        random.NextBytes(bytes);
        return bytes;
    }
}
