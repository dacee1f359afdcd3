/*
 * Pins the byte form of game events, which has to stay the same for games and relays that are
 * already running. Fixed examples are written, compared, read back and written again, and cut
 * short at each length. Further tests cover kinds that are only read, texts too long for a frame,
 * and random bytes. They go through the same small helpers, which call the event's own serialize
 * and deserialize methods, so a change to either side shows here.
 */
using CsCheck;
using Tamsel;
using Vantorel.Battle;
using static Vantorel.Events.GameEventType;

namespace Vantorel.Tests;

/// <summary>The bytes that other players' games and the relay depend on.</summary>
public class WireFormTests
{
    /// <summary>
    /// The floats 1.5, -2 and 90 with their lowest byte first: 1.5 is 3FC00000 and so appears as
    /// 0000C03F.
    /// </summary>
    private const string Pose = "0000C03F 000000C0 0000B442";

    /// <summary>
    /// These take 1, 1, 2, 3 and 4 bytes in UTF-8, and the last is two UTF-16 units. The @ is here
    /// because it also parts the id from the name when a player joins.
    /// </summary>
    private static readonly string[] Pieces = ["a", "@", "ж", "海", "🦈"];

    private static readonly Gen<string> AnyText =
        Gen.Int[0, Pieces.Length - 1].Array[0, 160].Select(picks => string.Concat(picks.Select(pick => Pieces[pick])));

    /// <summary>
    /// The first byte is the kind. In the row for PlayerJoined, 05 counts the bytes of "u1@ж": two
    /// for the id, one for the @ and two for the letter.
    /// </summary>
    [Theory]
    [InlineData(TaskAddRemove, "14 1C")]
    [InlineData(Move, $"1C 02 {Pose}")]
    [InlineData(PingPlayers, "1D 02")]
    [InlineData(PlayerJoined, $"1E 02 07 {Pose} 1127 0000 05 7531 40 D0B6")]
    [InlineData(Ping, "1F 05")]
    [InlineData(ChatMessage, "20 02 01 07 02 6869")]
    [InlineData(TaskDone, "21 02 1C")]
    [InlineData(ResetTasks, "22")]
    [InlineData(RoomStateChanged, "23 02")]
    [InlineData(RoomChanged, "24")]
    [InlineData(BattleStart, "25 05 01 04 00050A1C 02 0307")]
    [InlineData(Kill, "26 02 05")]
    [InlineData(MoveInOutVent, "27 02 01 02 6869")]
    [InlineData(CamerasWatching, "28 02 01")]
    [InlineData(Sabotage, "29 02 04 01 02 6869")]
    [InlineData(DoorsOpenClose, "2A 02 01 0C")]
    [InlineData(VotingStart, "2B 02 05")]
    [InlineData(VoteCast, "2C 02 05")]
    [InlineData(VotingEnd, "2D 05 01")]
    [InlineData(BattleEnd, "2E 02 01")]
    [InlineData(Kick, "2F 02 05")]
    [InlineData(RoomSettingsChanged, "30 02 0F00 0F00 2D00 0000803F 00003442 01 01 01 02")]
    [InlineData(DoingTask, "31 02 01")]
    [InlineData(KillTeleport, $"32 02 {Pose}")]
    [InlineData(SabotagesClear, "33")]
    [InlineData(CharacterVisualChanged, "34 05 0100 0100")]
    [InlineData(ColorRequest, "35 02 07 09")]
    [InlineData(ColorAssigned, "36 05 07 09")]
    [InlineData(EmotionShow, "37 02 03")]
    [InlineData(ImpostorChangeAdmin, "38 05 01")]
    [InlineData(Pause, "01")]
    public void Each_kind_has_its_bytes_and_survives_the_round_trip(GameEventType type, string hex)
    {
        var bytes = Bytes(hex);
        Assert.Equal(bytes, Write(WithEveryField(type)));

        var received = Read(bytes);
        // The reader keeps only the task's number, 1C or 28 here, in IntValue. The writer needs
        // TaskData, so it is rebuilt before the second write.
        if (type is TaskDone or TaskAddRemove)
        {
            Assert.Null(received.TaskData);
            received.TaskData = new TaskData { Type = (TaskType)received.IntValue };
        }

        Assert.Equal(bytes, Write(received));
        // Runs over the proper prefixes, the empty one included. Each must end in an IOException,
        // the family of the end-of-stream error, and not in a half-filled event.
        for (var length = 0; length < bytes.Length; length++)
            Assert.ThrowsAny<IOException>(() => Read(bytes[..length]));
    }

    [Fact]
    public void The_reader_takes_what_only_the_relay_or_a_newer_game_writes()
    {
        Assert.Equivalent(new { Type = NewMaster, TargetID = 2, SourceID = 254 }, Read(Bytes("FE 02")));
        Assert.Equivalent(new { Type = PlayerDisconnected, TargetID = 9 }, Read(Bytes("FD 09")));
        // Kind 57 is unknown here, and its remaining bytes are passed over without an error.
        Assert.Equivalent(new { Type = (GameEventType)57, SourceID = 254 }, Read(Bytes("39 01 02 03")));
        // A flag byte of 2 counts as true, and a length of 0 gives an empty text, not null.
        Assert.Equivalent(new { Bool = true, Text = "" }, Read(Bytes("20 01 02 00 00")));
        Assert.Equal(ItemType.emotion3, Read(Bytes("37 02 03")).EmotionType);
    }

    [Fact]
    public void A_crew_member_is_never_told_who_the_impostors_are()
    {
        var dealt = WithEveryField(BattleStart);
        // The event still lists impostors 3 and 7, but the last byte must be a count of 0: what is
        // not sent cannot be read out of the traffic.
        dealt.UserStartData!.IsImpostor = false;
        Assert.Equal(Bytes("25 05 00 04 00050A1C 00"), Write(dealt));
    }

    [Fact]
    public void An_event_without_its_payload_cannot_be_written() => Assert.All(
        [ChatMessage, MoveInOutVent, TaskDone, PlayerJoined, BattleStart, RoomSettingsChanged, CharacterVisualChanged],
        type => Assert.Throws<InvalidOperationException>(() => Write(new GameEvent(type))));

    /// <summary>
    /// Limits in units and in bytes both apply. 83 of the three-byte signs make 249 bytes, and an
    /// 84th would make 252. In the third row 16 pairs and an "a" are 49 units, and a 50th would
    /// split the fish.
    /// </summary>
    [Theory]
    [InlineData("a", 150, 100, 50)]
    [InlineData("海", 150, 83, 50)]
    [InlineData("a🦈", 60, 100, 49)]
    [InlineData("a@b", 1, 3, 3)]
    [InlineData("", 0, 0, 0)]
    public void Long_texts_are_cut_no_more_than_they_must_be(string piece, int times, int chatUnits, int nameUnits)
    {
        var text = string.Concat(Enumerable.Repeat(piece, times));
        var (chat, joined) = (Chat(text), Joined("u1", text));

        Assert.Equal(text[..chatUnits], Read(Write(chat)).Text);
        // After the write the chat event itself holds the cut text, whereas the joined player
        // keeps the full name.
        Assert.Equal(text[..chatUnits], chat.Text);
        Assert.Equal(text[..nameUnits], Read(Write(joined)).UserData!.Name);
        Assert.Equal(text, joined.UserData!.Name);
    }

    [Fact]
    public void Any_text_fits_a_frame_and_arrives_as_a_whole_start_of_itself() =>
        Gen.Select(AnyText, Gen.Int[1, 200]).Sample((text, uidLength) =>
        {
            // A long id leaves less room for the name, which may shrink to nothing, and an empty
            // name still passes as a start of the text.
            var (chat, joined) = (Write(Chat(text)), Write(Joined(new string('u', uidLength), text)));

            Assert.InRange(Math.Max(chat.Length, joined.Length), 1, SocketClient.MaxPayload);
            Assert.StartsWith(Read(chat).Text!, text, StringComparison.Ordinal);
            Assert.StartsWith(Read(joined).UserData!.Name, text, StringComparison.Ordinal);
        }, iter: 2000);

    [Fact]
    public void Arbitrary_bytes_are_read_or_refused()
    {
        // Small values make likely flags and counts, and 255 the largest length, so the samples
        // get further into the reader than even randomness would.
        var anyByte = Gen.OneOf(Gen.Byte, Gen.Byte[0, 4], Gen.Const(byte.MaxValue));
        // The kinds run from 14 to 39 in hex. Any exception outside the three families fails the
        // sample.
        Gen.Select(Gen.Byte[20, 57], anyByte.Array[0, 254]).Sample((kind, rest) =>
            Record.Exception(() => Read([kind, .. rest]))
                is null or IOException or FormatException or InvalidDataException,
            iter: 20_000);
    }

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    private static byte[] Write(GameEvent gameEvent) => Tamsel.Helper.BinaryWrite(gameEvent.Serialize);

    private static GameEvent Read(byte[] bytes)
    {
        var gameEvent = new GameEvent();
        Tamsel.Helper.BinaryRead(bytes, gameEvent.Deserialize);
        return gameEvent;
    }

    private static GameEvent Chat(string text) => new(ChatMessage) { Text = text };

    private static GameEvent Joined(string uid, string name) =>
        new(PlayerJoined) { UserData = new BattleUserData { UID = uid, Name = name } };

    /// <summary>
    /// Fills fields that a kind does not write too, so one written by mistake changes the bytes.
    /// The plain numbers differ, so swapped fields show as well.
    /// </summary>
    private static GameEvent WithEveryField(GameEventType type) => new(type)
    {
        SourceID = 2,
        TargetID = 5,
        IntValue = 7,
        IntValue2 = 9,
        Bool = true,
        Text = "hi",
        Vector = new Vector3(1.5f, -2, 90),
        TaskData = new TaskData { Type = TaskType.m1_task5_3 },
        RoomType = RoomType.m1_room13,
        RoomState = RoomState.Ended,
        SabotageType = SabotageType.Electricity,
        EmotionType = ItemType.emotion3,
        RoomSettings = new RoomSettings(),
        CharacterVisualInfo = new CharacterVisualInfo(),
        UserData = new BattleUserData
        {
            UID = "u1",
            Name = "ж",
            VisualInfo = new CharacterVisualInfo { Hat = ItemType.ConstructionHelm, Pet = ItemType.None },
        },
        UserStartData = new BattleUserStartData
        {
            IsImpostor = true,
            Tasks = [TaskType.m1_task1_1, TaskType.m1_task2_2, TaskType.m1_task4_2, TaskType.m1_task5_3],
            Impostors = [3, 7],
        },
    };
}
