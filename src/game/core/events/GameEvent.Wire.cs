/*
 * Turns an event into bytes and back by walking a per-kind list of fields. Serialize writes the
 * kind and then lets each listed field write itself; Deserialize reads the kind first, because the
 * kind picks the list, and then lets the same fields fill the event in the same order. Each Field
 * pairs a writer with a reader, mostly built by the Byte and Nested helpers. The pairs are not all
 * mirror images: a task is written from TaskData but read into IntValue, and a relay target is
 * read but not written here.
 */
using Vantorel.Battle;

namespace Vantorel.Events;

// The binary form: the kind's byte, then the kind's fields. One table serves writer and reader alike.
public sealed partial class GameEvent
{
    private const int MaxChatUnits = 100;
    /// <summary>
    /// The kind, Source, Bool and Int, at one byte each. It has to follow the ChatMessage layout: a
    /// field added before the text there must be counted here too.
    /// </summary>
    private const int BytesBeforeChatText = 4;
    private const int MaxChatBytes = SocketClient.MaxPayload - BytesBeforeChatText - WireText.LengthPrefix;

    /// <summary>
    /// The order in a row is the order of the bytes, so both ends must agree on it: a Kill is three
    /// bytes, the kind, the source and the target. PeerFaults.SenderOf takes the byte after the
    /// kind as the sender for kinds that name one, so in those rows that id has to stay first.
    /// </summary>
    private static readonly Dictionary<GameEventType, Field[]> Layouts = new()
    {
        [GameEventType.TaskAddRemove] = [Field.Task],
        [GameEventType.Move] = [Field.Source, Field.Vector],
        [GameEventType.PingPlayers] = [Field.Source],
        [GameEventType.PlayerJoined] = [Field.Source, Field.Int, Field.Vector, Field.User],
        [GameEventType.Ping] = [Field.Target],
        [GameEventType.ChatMessage] = [Field.Source, Field.Bool, Field.Int, Field.ChatText],
        [GameEventType.TaskDone] = [Field.Source, Field.Task],
        [GameEventType.RoomStateChanged] = [Field.RoomState],
        [GameEventType.BattleStart] = [Field.Target, Field.UserStart],
        [GameEventType.Kill] = [Field.Source, Field.Target],
        [GameEventType.MoveInOutVent] = [Field.Source, Field.Bool, Field.Text],
        [GameEventType.CamerasWatching] = [Field.Source, Field.Bool],
        [GameEventType.Sabotage] = [Field.Source, Field.Sabotage, Field.Bool, Field.Text],
        [GameEventType.DoorsOpenClose] = [Field.Source, Field.Bool, Field.Room],
        [GameEventType.VotingStart] = [Field.Source, Field.Target],
        [GameEventType.VoteCast] = [Field.Source, Field.Target],
        [GameEventType.VotingEnd] = [Field.Target, Field.Bool],
        [GameEventType.BattleEnd] = [Field.Source, Field.Bool],
        [GameEventType.Kick] = [Field.Source, Field.Target],
        [GameEventType.RoomSettingsChanged] = [Field.Source, Field.Settings],
        [GameEventType.DoingTask] = [Field.Source, Field.Bool],
        [GameEventType.KillTeleport] = [Field.Source, Field.Vector],
        [GameEventType.CharacterVisualChanged] = [Field.Target, Field.Visual],
        [GameEventType.ColorRequest] = [Field.Source, Field.Int, Field.Int2],
        [GameEventType.ColorAssigned] = [Field.Target, Field.Int, Field.Int2],
        [GameEventType.EmotionShow] = [Field.Source, Field.Emotion],
        [GameEventType.ImpostorChangeAdmin] = [Field.Target, Field.Bool],
        [GameEventType.PlayerDisconnected] = [Field.RelayTarget],
        [GameEventType.NewMaster] = [Field.RelayTarget],
    };

    /// <summary>
    /// A kind without a row gets an empty list, so it travels as its single byte and its other
    /// properties are not sent.
    /// </summary>
    private Field[] Layout => Layouts.GetValueOrDefault(Type, []);

    /// <summary>As much of the text as one chat event carries.</summary>
    public static string ChatChunk(string text) => WireText.Cut(text, MaxChatUnits, MaxChatBytes);

    /// <summary>
    /// Writing a chat message also changes the event, since its text is replaced by the cut one.
    /// </summary>
    public void Serialize(BinaryWriter writer)
    {
        writer.Write((byte)Type);
        foreach (var field in Layout)
            field.Write(this, writer);
    }

    /// <summary>
    /// Fields outside the kind's layout keep the values they had, so a new event still has EmptyID
    /// as its source after a Ping. A frame that ends too early makes the reader throw
    /// EndOfStreamException, an IOException, which GamePeerClient.OnReceive handles by dropping
    /// that frame.
    /// </summary>
    public void Deserialize(BinaryReader reader)
    {
        Type = (GameEventType)reader.ReadByte();
        foreach (var field in Layout)
            field.Read(this, reader);
    }

    /// <summary>
    /// Runs while the event is being written, so the kind and earlier fields may already be in the
    /// writer when it throws.
    /// </summary>
    private T Required<T>(T? payload) where T : class =>
        payload ?? throw new InvalidOperationException($"A {Type} event cannot be sent without its {typeof(T).Name}.");

    /// <summary>How one field of an event is written and read.</summary>
    private sealed record Field(Action<GameEvent, BinaryWriter> Write, Action<GameEvent, BinaryReader> Read)
    {
        public static readonly Field Source = Byte(e => e.SourceID, (e, id) => e.SourceID = id);
        /// <summary>
        /// Must stay above RelayTarget, which borrows its reader: static fields are initialised in
        /// the order they are written.
        /// </summary>
        public static readonly Field Target = Byte(e => e.TargetID, (e, id) => e.TargetID = id);
        public static readonly Field Int = Byte(e => e.IntValue, (e, value) => e.IntValue = value);
        public static readonly Field Int2 = Byte(e => e.IntValue2, (e, value) => e.IntValue2 = value);
        public static readonly Field Room = Byte(e => (int)e.RoomType, (e, room) => e.RoomType = (RoomType)room);

        public static readonly Field RoomState =
            Byte(e => (int)e.RoomState, (e, state) => e.RoomState = (RoomState)state);

        public static readonly Field Sabotage =
            Byte(e => (int)e.SabotageType, (e, kind) => e.SabotageType = (SabotageType)kind);

        /// <summary>
        /// Item numbers from 40000 up do not fit in a byte, so the distance from the group mark
        /// travels: emotion3 is 40003 - 40000 = 3, and the reader adds 3 to the mark again.
        /// </summary>
        public static readonly Field Emotion =
            Byte(e => e.EmotionType - ItemType.Emotions, (e, number) => e.EmotionType = ItemType.Emotions + number);

        /// <summary>Only the kind travels; the receiver finds its own task from <see cref="IntValue"/>.</summary>
        public static readonly Field Task = Byte(e => (int)e.Required(e.TaskData).Type, (e, kind) => e.IntValue = kind);

        /// <summary>A target that only the relay writes.</summary>
        public static readonly Field RelayTarget = new((_, _) => { }, Target.Read);

        public static readonly Field Bool = new((e, w) => w.Write(e.Bool), (e, r) => e.Bool = r.ReadBoolean());
        public static readonly Field Vector = new((e, w) => w.Write(e.Vector), (e, r) => e.Vector = r.ReadVector3());

        /// <summary>
        /// Must stay above ChatText, whose initialiser takes this reader.
        /// </summary>
        public static readonly Field Text =
            new((e, w) => w.Write(e.Required(e.Text)), (e, r) => e.Text = r.ReadString());

        /// <summary>The cut is stored back, so that the sender shows what the others get.</summary>
        public static readonly Field ChatText =
            new((e, w) => w.Write(e.Text = ChatChunk(e.Required(e.Text))), Text.Read);

        public static readonly Field User = Nested(e => e.UserData, e => e.UserData = new());
        public static readonly Field UserStart = Nested(e => e.UserStartData, e => e.UserStartData = new());
        public static readonly Field Settings = Nested(e => e.RoomSettings, e => e.RoomSettings = new());
        public static readonly Field Visual = Nested(e => e.CharacterVisualInfo, e => e.CharacterVisualInfo = new());

        /// <summary>
        /// A value must lie in 0 to 255 to arrive unchanged, because one byte is all that is
        /// written; EmptyID, 254, fits.
        /// </summary>
        private static Field Byte(Func<GameEvent, int> get, Action<GameEvent, byte> set) =>
            new((e, w) => w.Write((byte)get(e)), (e, r) => set(e, r.ReadByte()));

        /// <summary>
        /// The create function stores a new payload in the event and also returns it, so
        /// Deserialize fills the very object the event now holds. A null payload throws on writing.
        /// </summary>
        private static Field Nested<T>(Func<GameEvent, T?> get, Func<GameEvent, T> create)
            where T : class, IBinarySerializable =>
            new((e, w) => e.Required(get(e)).Serialize(w), (e, r) => create(e).Deserialize(r));
    }
}
