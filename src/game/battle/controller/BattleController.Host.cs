using Vantorel.Battle.Player;

namespace Vantorel.Battle;

// The room: what its host does for everybody, and how the others keep up with it.
public sealed partial class BattleController
{
    private const float RoomRefreshDelay = 1;
    private const float PlayerCheckInterval = 1;

    private float? roomChangedRequestTime;
    private float timePlayerCheck;

    private static void WriteRoomBack() => GameController.ServerCall(server => server.RoomUpdate(Room, IgnoreFailure));

    private static void KickFromServerRoom(string uid) =>
        GameController.ServerCall(server => server.RoomKick(Room.ID, uid, IgnoreFailure));

    private static IEnumerator OnRoomChanged()
    {
        if (!IsMaster)
        {
            yield return Root.ServerClient.RoomGet(Room.ID, fresh =>
            {
                if (fresh is null)
                    return;

                // How far the battle has come is this device's own knowledge, and may have moved on meanwhile.
                fresh.State = Room.State;
                RoomInfo = fresh;
            });
        }

        GameEvents.Raise(GameEventType.RoomChangedLocal);
    }

    private void OnNewMaster(GameEvent named)
    {
        IsMaster = named.TargetID == MyID;
        if (!IsMaster)
            return;

        Room.CreatorName = PlayerData.UserData.Name;
        WriteRoomBack();
        CheckEndConditions(immediate: true);

        // The last vote that the old host waited for may have been its own.
        CheckVoteEnd();
    }

    private void Welcome(PlayerData newcomer)
    {
        // Whoever's greeting crossed the dealing has no hand, and would hold up the crew's tasks for ever.
        if (tasks.Count > 0)
        {
            GameEvents.Raise(GameEvent.Kick(newcomer.ID));
            return;
        }

        GameEvents.Raise(GameEvent.RoomSettingsChanged(roomSettings));

        var free = Enumerable.Range(0, Players.ColorCount).Where(color => !players.IsColorTaken(color));
        if (free.ToArray() is [var lowest, ..])
            GameEvents.Raise(GameEvent.ColorAssigned(lowest, newcomer.ID, prevColorIndex: GameEvent.EmptyID));

        StartRoutine(CheckRoomPlayers());
    }

    private void SeeOff(PlayerData leaver)
    {
        KickFromServerRoom(leaver.UserData.UID);
        GameEvents.Raise(GameEvent.ColorAssigned(GameEvent.EmptyID, leaver.ID, leaver.ColorIndex));
        StartRoutine(CheckRoomPlayers());
    }

    /// <summary>Frees the places of users whom the server lists but who never came aboard.</summary>
    private IEnumerator CheckRoomPlayers()
    {
        if (!IsMaster || IsSingleMode || Clock.Time - timePlayerCheck < PlayerCheckInterval)
            yield break;

        timePlayerCheck = Clock.Time;
        IReadOnlyList<string> listed = [];
        yield return Root.ServerClient.RoomGet(Room.ID, room => listed = room?.PlayerIds ?? []);

        foreach (var absent in listed.Except(players.Data.Select(player => player.UserData.UID)))
            KickFromServerRoom(absent);
    }

    private void OnColorRequested(GameEvent request)
    {
        // The roster knows which colour comes free; the request does not, if it was made before an earlier answer came.
        if (IsMaster && !players.IsColorTaken(request.IntValue) && players.Find(request.SourceID) is { } wearer)
            GameEvents.Raise(GameEvent.ColorAssigned(request.IntValue, request.SourceID, wearer.ColorIndex));
    }

    private void OnRoomSettingsChanged(GameEvent change)
    {
        if (!IsMaster)
            roomSettings = change.RoomSettings!;
    }

    /// <summary>One refresh covers all the joins and leaves that follow each other within a second.</summary>
    private void RefreshRoomWhenDue()
    {
        if (Clock.Time - roomChangedRequestTime > RoomRefreshDelay)
        {
            roomChangedRequestTime = null;
            StartRoutine(OnRoomChanged());
        }
    }
}
