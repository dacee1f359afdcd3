/*
 * Holds a room's battle rules, with their defaults, limits and binary form. A new object starts
 * from Reset, so it is playable at once. Deserialize overwrites the rules with whatever the stream
 * holds and checks no range; KeepWithinLimits is a separate call that swaps out-of-range numbers
 * for those of another RoomSettings. Serialize and Deserialize must agree on order and width,
 * field by field.
 */
namespace Vantorel.Model;

/// <summary>The rules that a room's host can tune before a battle.</summary>
public sealed class RoomSettings : IBinarySerializable
{
    public const float LeastPlayerSpeed = 0.5f;
    public const float MostPlayerSpeed = 3;
    /// <summary>
    /// Bounds both the kill delay and the report delay.
    /// </summary>
    public const int MostCooldownSeconds = 60;
    public const int MostDiscussSeconds = 30;
    public const int MostVoteSeconds = 300;
    public const int MostCommonTasks = 1;
    public const int MostLongTasks = 3;
    public const int MostShortTasks = 5;

    public RoomSettings() => Reset();

    /// <summary>How far a kill reaches.</summary>
    public enum KillDistanceEnum
    {
        /// <summary>
        /// These numbers, 0 to 2, are what Serialize writes, so reordering the members changes the
        /// meaning of data already written.
        /// </summary>
        Min,
        Mid,
        Max,
    }

    /// <summary>How long after a meeting nothing can be reported.</summary>
    public ushort ReportDelaySeconds { get; set; }

    public ushort DiscussDurationSeconds { get; set; }
    public ushort VoteDurationSeconds { get; set; }

    /// <summary>A factor on everybody's walking speed.</summary>
    public float PlayerSpeed { get; set; }

    public float KillDelaySeconds { get; set; }
    public KillDistanceEnum KillDistance { get; set; }
    public int CommonTasks { get; set; }
    public int LongTasks { get; set; }
    public int ShortTasks { get; set; }

    /// <summary>
    /// Each default lies within the limits above, so a fresh RoomSettings can serve as the fallback
    /// for KeepWithinLimits.
    /// </summary>
    public void Reset()
    {
        ReportDelaySeconds = 15;
        DiscussDurationSeconds = 15;
        VoteDurationSeconds = 45;
        PlayerSpeed = 1;
        KillDelaySeconds = 45;
        KillDistance = KillDistanceEnum.Mid;
        CommonTasks = 1;
        LongTasks = 1;
        ShortTasks = 2;
    }

    /// <summary>Replaces the rules that no battle could be played by.</summary>
    public void KeepWithinLimits(RoomSettings instead)
    {
        // Written as "not within" so that NaN is replaced too: it fails both comparisons, and a
        // test for too low or too high would let it pass. The fallback's value is copied
        // unchecked.
        if (PlayerSpeed is not (>= LeastPlayerSpeed and <= MostPlayerSpeed))
            PlayerSpeed = instead.PlayerSpeed;
        if (KillDelaySeconds is not (>= 0 and <= MostCooldownSeconds))
            KillDelaySeconds = instead.KillDelaySeconds;
        // The durations are unsigned, so only the upper limit needs a test.
        if (ReportDelaySeconds > MostCooldownSeconds)
            ReportDelaySeconds = instead.ReportDelaySeconds;
        if (DiscussDurationSeconds > MostDiscussSeconds)
            DiscussDurationSeconds = instead.DiscussDurationSeconds;
        if (VoteDurationSeconds > MostVoteSeconds)
            VoteDurationSeconds = instead.VoteDurationSeconds;
        // The three counts are replaced together: 2 common, 1 long and 4 short tasks exceed only
        // the common limit, yet all three come from the fallback.
        if (CommonTasks > MostCommonTasks || LongTasks > MostLongTasks || ShortTasks > MostShortTasks)
            (CommonTasks, LongTasks, ShortTasks) = (instead.CommonTasks, instead.LongTasks, instead.ShortTasks);
    }

    /// <summary>
    /// The record is 18 bytes long: three 2-byte durations, two 4-byte floats and four single
    /// bytes.
    /// </summary>
    public void Serialize(BinaryWriter writer)
    {
        writer.Write(ReportDelaySeconds);
        writer.Write(DiscussDurationSeconds);
        writer.Write(VoteDurationSeconds);
        writer.Write(PlayerSpeed);
        writer.Write(KillDelaySeconds);
        writer.Write((byte)KillDistance);
        // The cast keeps the low 8 bits, so a count survives the trip only from 0 to 255.
        writer.Write((byte)CommonTasks);
        writer.Write((byte)LongTasks);
        writer.Write((byte)ShortTasks);
    }

    /// <summary>
    /// A stream that ends early throws midway, leaving the rules read so far replaced and the rest
    /// as they were.
    /// </summary>
    public void Deserialize(BinaryReader reader)
    {
        ReportDelaySeconds = reader.ReadUInt16();
        DiscussDurationSeconds = reader.ReadUInt16();
        VoteDurationSeconds = reader.ReadUInt16();
        PlayerSpeed = reader.ReadSingle();
        KillDelaySeconds = reader.ReadSingle();
        KillDistance = (KillDistanceEnum)reader.ReadByte();
        CommonTasks = reader.ReadByte();
        LongTasks = reader.ReadByte();
        ShortTasks = reader.ReadByte();
    }

    /// <summary>One line for each rule, in the player's language.</summary>
    public override string ToString() => string.Join('\n',
        string.Format(Locale.RoomSettings_report_cooldown_0, ReportDelaySeconds),
        string.Format(Locale.RoomSettings_discussion_time_0, DiscussDurationSeconds),
        string.Format(Locale.RoomSettings_voting_time_0, VoteDurationSeconds),
        string.Format(Locale.RoomSettings_player_speed_0, PlayerSpeed),
        string.Format(Locale.RoomSettings_kill_cooldown_0, KillDelaySeconds),
        string.Format(Locale.RoomSettings_kill_distance_0, KillDistance.ToLocalizedString()),
        string.Format(Locale.RoomSettings_commontasks_0, CommonTasks),
        string.Format(Locale.RoomSettings_longtasks_0, LongTasks),
        string.Format(Locale.RoomSettings_shorttasks_0, ShortTasks));
}
