/*
 * Carries events from this device's hub to the relay and ties each event type to its handler.
 * OnEvent lets the base class run the handlers that RegisterHandlers set up, then forwards the
 * event if it is a network one not marked local, and last deals with a few types in its own
 * switch. Events from other devices enter through DrainQueue and are raised on the same hub, so
 * the handlers serve both directions.
 */
using static Vantorel.Events.GameEventType;

namespace Vantorel.Battle;

// The bridge from this device's hub to the relay, and the handlers too small for a file of their own.
public sealed partial class BattleController
{
    protected override void OnEvent(GameEvent e)
    {
        // The handler goes first, so whatever it raises reaches the relay ahead of its cause.
        base.OnEvent(e);

        if (LogEvents)
            Log.Info($"OnEvent: {e.Type} s: {e.SourceID} t: {e.TargetID} local: {e.IsLocal}");

        // The order of the enum decides what is sent: only types above Networking go out. Without
        // the IsLocal test, events meant to stay here would be sent as well.
        if (e.Type > Networking && !e.IsLocal)
            peerClient.SendMessage(e);

        switch (e.Type)
        {
            // Answers a call for introductions straight through the relay, so no handler here runs
            // for it. Until this player has a sailor there is nothing to introduce.
            case PingPlayers when e.IsLocal && character.Exists():
                peerClient.SendMessage(GameEvent.PlayerJoined(character, new BattleUserData(Root.User)));
                break;
            case Ping:
                players.PlayerUpdate(e.TargetID);
                break;
            case ChatMessage:
                JoinChatChunk(e);
                break;
        }
    }

    /// <summary>
    /// Handlers that return an IEnumerator must go through StartRoutine, since merely calling one
    /// would run none of its body. OnColorAssigned, for one, may wait several seconds for its
    /// player to appear.
    /// </summary>
    private void RegisterHandlers()
    {
        RegisterEvent(NewMaster, OnNewMaster);
        RegisterEvent(BattleStartRequested, _ => OnBattleStartRequested());
        RegisterEvent(BattleStart, e => StartRoutine(OnBattleStart(e)));
        RegisterEvent(RoomChanged, _ => StartRoutine(OnRoomChanged()));
        RegisterEvent(TaskDone, e => StartRoutine(OnTaskDone(e)));
        RegisterEvent(Move, OnMove);
        RegisterEvent(PlayerJoined, OnPlayerJoined);
        RegisterEvent(PlayerDisconnected, OnPlayerDisconnected);
        RegisterEvent(ImpostorChangeAdmin, OnImpostorChangeAdmin);
        RegisterEvent(Pause, e => IsPaused = e.Bool);
        RegisterEvent(Kill, OnKill);
        RegisterEvent(VotingStart, OnVotingStart);
        RegisterEvent(VoteCast, OnVoteCast);
        RegisterEvent(VotingEnd, OnVotingEnd);
        RegisterEvent(VoteEnded, _ => OnVoteEnded());
        RegisterEvent(BattleEnd, e => StartRoutine(OnBattleEnd(e)));
        RegisterEvent(Sabotage, OnSabotage);
        RegisterEvent(SabotagesClear, _ => OnSabotageClear());
        RegisterEvent(TaskAddRemove, OnTaskAddRemove);
        RegisterEvent(Kick, OnKick);
        RegisterEvent(RoomSettingsChanged, OnRoomSettingsChanged);
        RegisterEvent(ColorRequest, OnColorRequested);
        RegisterEvent(ColorAssigned, e => StartRoutine(OnColorAssigned(e)));
        RegisterEvent(CharacterVisualChanged, OnCharacterVisualChanged);
        RegisterEvent(TaskStepDone, OnTaskStepDone);
        RegisterEvent(RoomEnter, e => playerRoom = e.RoomType);
        RegisterEvent(AchievementNew, _ => achievementNewInSession++);
        RegisterEvent(EmotionChooseSelect, e => EmotionSelected = e.EmotionType);
    }

    private void OnMove(GameEvent move)
    {
        if (move.SourceID == MyID)
        {
            // The player's own move only passes on the position; the sailor is not set from it.
            HearOf(MyID, move.Vector.AsVector2());
            return;
        }

        if (players.Find(move.SourceID) is { } mover)
        {
            // A move counts as a sign of life, just as a Ping does.
            players.PlayerUpdate(mover.ID);
            mover.CharacterController.SetPosition(move.Vector.X, move.Vector.Y);
        }
        else
        {
            Log.Warning($"Got MOVE, but no player: {move.SourceID}");
        }
    }

    private void OnImpostorChangeAdmin(GameEvent change)
    {
        // Receive drops this type when it comes from another device, so only a change raised here
        // arrives. The record is updated first, so that whoever hears ImpostorChange reads the new
        // role.
        players.PlayerDataGet(change.TargetID).IsImpostor = change.Bool;
        if (change.TargetID == MyID)
            GameEvents.Raise(GameEvent.ImpostorChange(change.Bool));
    }
}
