using Vantorel.Battle.Player;

namespace Vantorel.Battle;

// The room: what its host does for everybody, and how the others keep up with it.
public sealed partial class BattleController
{
    private const float RoomRefreshDelay = 1;
    private const float PlayerCheckInterval = 1;

    private float? roomChangedRequestTime;
    private float timePlayerCheck;

    /// <summary>The creator's id while the room is kept for them: listed, and not yet seen aboard.</summary>
    private string? awaitedCreator;

    /// <summary>
    /// Whether the room waits for its creator, who is listed and still loading. Until they board, or their place
    /// lapses, the server takes neither a deal nor the room's settings from anybody else.
    /// </summary>
    public static bool AwaitsCreator => instance?.awaitedCreator is not null;

    private static void WriteRoomBack() => GameController.ServerCall(server => server.RoomUpdate(Room, IgnoreFailure));

    private static void KickFromServerRoom(string uid) =>
        GameController.ServerCall(server => server.RoomKick(Room.ID, uid, IgnoreFailure));

    private IEnumerator OnRoomChanged()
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
                NoteListed(fresh.PlayerIds);
            });
        }

        GameEvents.Raise(GameEventType.RoomChangedLocal);
    }

    private void OnNewMaster(GameEvent named)
    {
        IsMaster = named.TargetID == MyID;
        if (!IsMaster)
            return;

        // The server keeps a room for its creator; this host takes it over only if their place lapses.
        if (awaitedCreator is null)
            TakeRoom();
        CheckEndConditions(immediate: true);

        // The last vote that the old host waited for may have been its own.
        CheckVoteEnd();
    }

    /// <summary>Lists the room under this host's name.</summary>
    private static void TakeRoom()
    {
        Room.CreatorName = PlayerData.UserData.Name;
        WriteRoomBack();
    }

    /// <summary>Starts waiting for the creator if the room that this device entered keeps their place.</summary>
    private void AwaitCreatorOf(IRoomInfo room)
    {
        if (room.CreatorUID is { } creator && room.PlayerIds.Contains(creator))
            awaitedCreator = creator;
    }

    /// <summary>Stops waiting for a creator whom the room no longer lists; the host then takes the room over.</summary>
    private void NoteListed(IReadOnlyList<string> listed)
    {
        if (awaitedCreator is null || listed.Contains(awaitedCreator))
            return;

        awaitedCreator = null;
        if (!IsMaster)
            return;

        TakeRoom();
        GameEvents.Raise(GameEventType.RoomChangedLocal);
    }

    /// <summary>While the room waits for its creator, its host looks every second whether their place lapsed.</summary>
    private void WatchForCreator()
    {
        if (IsMaster && awaitedCreator is not null && Clock.Time - timePlayerCheck >= PlayerCheckInterval)
            StartRoutine(CheckRoomPlayers());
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
        // A greeting may claim anybody's user id, so whoever leaves takes out of the room only an id that nobody
        // still aboard holds.
        var uid = leaver.UserData.UID;
        if (uid != Root.User.UID && !players.Data.Any(player => player.UserData.UID == uid))
            KickFromServerRoom(uid);

        GameEvents.Raise(GameEvent.ColorAssigned(GameEvent.EmptyID, leaver.ID, leaver.ColorIndex));
        StartRoutine(CheckRoomPlayers());
    }

    /// <summary>Frees the places of users whom the server lists but who never came aboard.</summary>
    private IEnumerator CheckRoomPlayers()
    {
        if (!IsMaster || IsSingleMode || Clock.Time - timePlayerCheck < PlayerCheckInterval)
            yield break;

        timePlayerCheck = Clock.Time;
        IReadOnlyList<string>? listed = null;
        yield return Root.ServerClient.RoomGet(Room.ID, room => listed = room?.PlayerIds);
        if (listed is null)
            yield break;

        NoteListed(listed);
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
