/*
 * Builds the events that concern the whole room. SourceID usually names the player who acts and
 * TargetID the one acted upon; factories that set no source leave the sender unnamed. The general
 * members IntValue, Text, Vector and Bool are reused from kind to kind, so each must be read
 * according to the event's type. An id left at EmptyID is either replaced by the own id through
 * OrOwnID or passed on as it is, depending on the factory.
 */
using Vantorel.Battle;
using Vantorel.Battle.Player;

namespace Vantorel.Events;

// The events that the room's other players hear too.
public sealed partial class GameEvent
{
    /// <summary>
    /// Read anew for each event, so an event carries the id that was current when it was made.
    /// </summary>
    private static int OwnID => BattleController.MyID;

    public static GameEvent Move(CharacterController player) =>
        new(GameEventType.Move) { SourceID = OwnID, Vector = PoseOf(player) };

    public static GameEvent PingPlayers() => new(GameEventType.PingPlayers) { SourceID = OwnID };

    /// <summary>
    /// IntValue holds the colour index here, and Vector the same packed pose as in Move, so the
    /// newcomer can be placed without waiting for a first move.
    /// </summary>
    public static GameEvent PlayerJoined(CharacterController player, BattleUserData userData) =>
        new(GameEventType.PlayerJoined)
        {
            SourceID = OwnID,
            IntValue = player.PlayerData.ColorIndex,
            Vector = PoseOf(player),
            UserData = userData,
        };

    /// <summary>
    /// Names only whom it is for, while PingPlayers names only who asks.
    /// </summary>
    public static GameEvent Ping(int targetId) => new(GameEventType.Ping) { TargetID = targetId };

    /// <summary>
    /// A given sourceId makes the message come from that player; left out, it comes from the own
    /// player. Bool tells whether the text ends the message, so a message can be spread over
    /// several events.
    /// </summary>
    public static GameEvent ChatMessage(string text, bool endOfMessage = true, int sourceId = EmptyID)
    {
        // Resolved once, because the id is used both as the source and to look up whether that
        // player is dead. IntValue is then 1 for a dead sender and 0 for a living one.
        var sender = OrOwnID(sourceId);
        return new GameEvent(GameEventType.ChatMessage)
        {
            SourceID = sender,
            Text = text,
            Bool = endOfMessage,
            IntValue = BattleController.Players.PlayerDataGet(sender).IsDead ? 1 : 0,
        };
    }

    public static GameEvent TaskDone(TaskData taskData) =>
        new(GameEventType.TaskDone) { SourceID = OwnID, TaskData = taskData };

    public static GameEvent RoomStateChanged(RoomState roomState) =>
        new(GameEventType.RoomStateChanged) { RoomState = roomState };

    public static GameEvent BattleStart(BattleUserStartData userData, int targetId) =>
        new(GameEventType.BattleStart) { TargetID = targetId, UserStartData = userData };

    public static GameEvent Kill(int targetId) => new(GameEventType.Kill) { SourceID = OwnID, TargetID = targetId };

    /// <summary>
    /// Vector is a plain position here, not a pose with the rotation in its last component as in
    /// Move.
    /// </summary>
    public static GameEvent KillTeleport(Vector3 position) =>
        new(GameEventType.KillTeleport) { SourceID = OwnID, Vector = position };

    public static GameEvent MoveInOutVent(string ventId, bool moveIn) =>
        new(GameEventType.MoveInOutVent) { SourceID = OwnID, Text = ventId, Bool = moveIn };

    public static GameEvent CamerasWatching(bool isWatching) =>
        new(GameEventType.CamerasWatching) { SourceID = OwnID, Bool = isWatching };

    public static GameEvent Sabotage(string id, SabotageType type, bool isCritical) =>
        new(GameEventType.Sabotage) { SourceID = OwnID, Text = id, SabotageType = type, Bool = isCritical };

    public static GameEvent DoorsOpenClose(bool isOpen, RoomType roomType) =>
        new(GameEventType.DoorsOpenClose) { SourceID = OwnID, Bool = isOpen, RoomType = roomType };

    /// <summary>
    /// Without a corpse TargetID stays EmptyID. It is not replaced by the own id, as that would
    /// name the caller as the corpse.
    /// </summary>
    public static GameEvent VotingStart(int corpseId = EmptyID) =>
        new(GameEventType.VotingStart) { SourceID = OwnID, TargetID = corpseId };

    /// <summary>
    /// With own id 2, VoteCast(5) is a vote by 2 for 5, and VoteCast(5, 3) is a vote by 3 for 5.
    /// </summary>
    public static GameEvent VoteCast(int targetId, int sourceId = EmptyID) =>
        new(GameEventType.VoteCast) { SourceID = OrOwnID(sourceId), TargetID = targetId };

    public static GameEvent VotingEnd(int targetId, bool wasImpostor) =>
        new(GameEventType.VotingEnd) { TargetID = targetId, Bool = wasImpostor };

    public static GameEvent BattleEnd(bool crewmatesWon) =>
        new(GameEventType.BattleEnd) { SourceID = OwnID, Bool = crewmatesWon };

    public static GameEvent Kick(int targetId) => new(GameEventType.Kick) { SourceID = OwnID, TargetID = targetId };

    public static GameEvent RoomSettingsChanged(RoomSettings roomSettings) =>
        new(GameEventType.RoomSettingsChanged) { SourceID = OwnID, RoomSettings = roomSettings };

    public static GameEvent DoingTask(bool busy) => new(GameEventType.DoingTask) { SourceID = OwnID, Bool = busy };

    public static GameEvent CharacterVisualChanged(int id, CharacterVisualInfo info) =>
        new(GameEventType.CharacterVisualChanged) { TargetID = id, CharacterVisualInfo = info };

    /// <summary>
    /// The asking player is the source. In ColorAssigned the player who gets the colour is the
    /// target instead; both put the new index in IntValue and the previous one in IntValue2.
    /// </summary>
    public static GameEvent ColorRequest(int colorIndex, int prevColorIndex) =>
        new(GameEventType.ColorRequest) { SourceID = OwnID, IntValue = colorIndex, IntValue2 = prevColorIndex };

    public static GameEvent ColorAssigned(int colorIndex, int targetId, int prevColorIndex) =>
        new(GameEventType.ColorAssigned) { TargetID = targetId, IntValue = colorIndex, IntValue2 = prevColorIndex };

    public static GameEvent EmotionShow(ItemType emotionType) =>
        new(GameEventType.EmotionShow) { SourceID = OwnID, EmotionType = emotionType };

    /// <summary>
    /// The own id goes into TargetID and not SourceID: the event names the player whose role it
    /// concerns.
    /// </summary>
    public static GameEvent ImpostorChangeAdmin(bool isImpostor) =>
        new(GameEventType.ImpostorChangeAdmin) { TargetID = OwnID, Bool = isImpostor };

    private static int OrOwnID(int id) => id == EmptyID ? OwnID : id;

    /// <summary>
    /// Packs position and rotation into one vector, with the rotation as the last component. A
    /// reader of Move or PlayerJoined has to unpack it in the same order.
    /// </summary>
    private static Vector3 PoseOf(CharacterController player) =>
        new(player.Object.Position, player.Object.LocalRotation);
}
