/*
 * Builds the events that are meant for listeners on this device. Each factory picks a
 * GameEventType and fills only the members that this kind uses, so a handler should read no
 * others. The generic Bool member changes its meaning with the kind: paused, added, shown, open or
 * impostor.
 */
using Vantorel.Battle;
using Vantorel.Battle.Map;
using Vantorel.Battle.Player;

namespace Vantorel.Events;

// The events that never leave this device.
public sealed partial class GameEvent
{
    public static GameEvent Pause(bool isPaused) => new(GameEventType.Pause) { Bool = isPaused };

    public static GameEvent ActionAvailable(ActionData actionData) =>
        new(GameEventType.ActionAvailable) { ActionData = actionData };

    public static GameEvent ActionClear(ActionData actionData) =>
        new(GameEventType.ActionClear) { ActionData = actionData };

    public static GameEvent ActionActivate(ActionData actionData) =>
        new(GameEventType.ActionActivate) { ActionData = actionData };

    public static GameEvent LogLocal(string message) => new(GameEventType.LogLocal) { Text = message };

    public static GameEvent RoomEnter(RoomType roomType) => new(GameEventType.RoomEnter) { RoomType = roomType };

    public static GameEvent RoomExit(RoomType roomType) => new(GameEventType.RoomExit) { RoomType = roomType };

    public static GameEvent CharacterCreated(CharacterController character) =>
        new(GameEventType.CharacterCreated) { Character = character };

    public static GameEvent CharacterDestroyed(CharacterController character) =>
        new(GameEventType.CharacterDestroyed) { Character = character };

    /// <summary>
    /// Unlike the other factories here, the two task step events also carry the own player's id as
    /// their source, which OwnID reads from BattleController at the time of the call.
    /// </summary>
    public static GameEvent TaskStepStart(TaskData taskData) =>
        new(GameEventType.TaskStepStart) { SourceID = OwnID, TaskData = taskData };

    public static GameEvent TaskStepDone(TaskData taskData) =>
        new(GameEventType.TaskStepDone) { SourceID = OwnID, TaskData = taskData };

    /// <summary>
    /// Bool is true when the task is added and false when it is removed.
    /// </summary>
    public static GameEvent TaskAddRemove(TaskData taskData, bool add) =>
        new(GameEventType.TaskAddRemove) { TaskData = taskData, Bool = add };

    /// <summary>
    /// Three factories share the Arrow kind. As a component registers one handler for each kind,
    /// that handler has to tell them apart by whether TaskController, VentController or neither is
    /// set.
    /// </summary>
    public static GameEvent Arrow(TaskController taskController, bool isEnabled) =>
        new(GameEventType.Arrow) { TaskController = taskController, Bool = isEnabled };

    public static GameEvent Arrow(VentController ventController, bool isEnabled) =>
        new(GameEventType.Arrow) { VentController = ventController, Bool = isEnabled };

    /// <summary>
    /// Carries no controller, which is what sets it apart from switching a single arrow off.
    /// </summary>
    public static GameEvent ArrowsRemove() => new(GameEventType.Arrow);

    /// <summary>
    /// Names no player, whereas ImpostorChangeAdmin puts the own id in TargetID.
    /// </summary>
    public static GameEvent ImpostorChange(bool isImpostor) => new(GameEventType.ImpostorChange) { Bool = isImpostor };

    public static GameEvent MapOpenClose(bool isOpen) => new(GameEventType.MapOpenClose) { Bool = isOpen };

    public static GameEvent ItemBought(ItemProduct itemData) => new(GameEventType.ItemBought) { ItemData = itemData };

    public static GameEvent EmotionChooseSelect(ItemType emotionType) =>
        new(GameEventType.EmotionChooseSelect) { EmotionType = emotionType };
}
