using Vantorel.Battle.Player;

namespace Vantorel.Battle;

// Who is in the battle: players arrive, change their coats and hats, and leave.
public sealed partial class BattleController
{
    private const int ColorAttempts = 5;
    private const float ColorRetrySeconds = 1;

    private static void MoveToSpawn(CharacterController sailor, SceneObject[] points)
    {
        var point = points[sailor.ID % points.Length];
        sailor.Teleport(point.Position);
        sailor.Object.LocalRotation = point.LocalRotation;
    }

    private static void Paint(PlayerData player, int colorIndex)
    {
        player.ColorIndex = colorIndex;
        player.CharacterController.Visual.SetColor(colorIndex);
    }

    private void SpawnLocalPlayer()
    {
        if (LogEvents)
            Log.Info($"init: {MyID}");

        var userData = new BattleUserData(Root.User);
        var sailor = Spawn(MyID, userData).CharacterController;
        FollowCamera.Target = sailor.Object;
        MainCamera.Object.Active = true;
        MainCamera.Object.Position = sailor.Object.Position;

        GameEvents.Raise(GameEvent.PingPlayers());
        GameEvents.Raise(GameEvent.PlayerJoined(sailor, userData));
        Screens.PreBattle.Open();

        // Free play deals in the next frame, which the first time is long enough to see a lobby with no room behind
        // it: there the curtain stays up until the player is aboard.
        if (IsSingleMode)
            InitDummyCharacters();
        else
            Screens.SetLoading(false);
    }

    /// <summary>Makes a player's sailor, on the quay.</summary>
    private PlayerData Spawn(int id, BattleUserData userData)
    {
        var sailor = Template.Detached(CharacterTemplate.Object).Inactive().Get<CharacterController>();
        sailor.PlayerControl.Object.Active = id == MyID;
        sailor.Object.SetParent(Object);
        sailor.ID = id;
        MoveToSpawn(sailor, Map.SpawnLobbyPoints);
        return Enrol(sailor, userData);
    }

    /// <summary>Puts a sailor on the roster, and only then brings it to life.</summary>
    private PlayerData Enrol(CharacterController sailor, BattleUserData userData)
    {
        sailor.PlayerData = players.Add(sailor, userData);
        if (sailor.ID == MyID)
            character = sailor;
        if (userData.UID == awaitedCreator)
            awaitedCreator = null;

        sailor.Object.Active = true;
        sailor.VisualSet(userData.VisualInfo);
        return sailor.PlayerData;
    }

    /// <summary>Takes a player out of the battle, with everything that the player left in it.</summary>
    private void Dismiss(PlayerData player)
    {
        player.Corpse?.Destroy();
        player.CharacterController.Object.Destroy();
        players.Remove(player.ID);
        voting?.Remove(player.ID);

        // The relay hands the id to the next player who joins.
        chatMessageChunks.Remove(player.ID);
        chatMessages.RemoveAll(message => message.SourceID == player.ID);
    }

    private void OnPlayerJoined(GameEvent joined)
    {
        if (!joined.IsLocal || players.PlayerDataExists(joined.SourceID))
            return;

        AudioManager.Play(clips => clips.PlayerJoined);
        var player = Spawn(joined.SourceID, joined.UserData!);
        roomChangedRequestTime = Clock.Time;
        players.PlayerUpdate(player.ID);

        // The dealing can overtake a slow player's greeting.
        player.IsImpostor = dealtRoles.GetValueOrDefault(player.ID);
        if (IsPlace(joined.Vector))
            player.CharacterController.Teleport(new Vector2(joined.Vector.X, joined.Vector.Y));

        if (IsMaster)
            Welcome(player);
        else if (IsColor(joined.IntValue))
            Paint(player, joined.IntValue);
    }

    private void OnPlayerDisconnected(GameEvent dropped)
    {
        peerFaults.Leave(dropped.TargetID);
        if (players.Find(dropped.TargetID) is { } player)
        {
            Dismiss(player);
            roomChangedRequestTime = Clock.Time;
            if (IsMaster)
                SeeOff(player);
        }

        CheckEndConditions(immediate: false);
        CheckVoteEnd();

        if (Room.State == RoomState.None)
        {
            foreach (var absent in players.Data.Where(each => !each.CharacterController.Exists()).ToArray())
                players.Remove(absent.ID);
        }
    }

    private void OnKick(GameEvent kick)
    {
        var player = players.PlayerDataGet(kick.TargetID);
        if (player.ID == MyID)
        {
            LeaveWith(Locale.you_were_kicked_out);
        }
        else
        {
            Dismiss(player);
            CheckVoteEnd();
        }
    }

    private IEnumerator OnColorAssigned(GameEvent assigned)
    {
        if (assigned.IntValue == GameEvent.EmptyID)
            yield break;

        // The host's word can overtake the player's own introduction.
        for (var attempt = 0; attempt < ColorAttempts; attempt++)
        {
            if (players.Find(assigned.TargetID) is { } player)
            {
                Paint(player, assigned.IntValue);
                yield break;
            }

            yield return Wait.Seconds(ColorRetrySeconds);
        }
    }

    // The role reveal and the kill scene dress a player from the record.
    private void OnCharacterVisualChanged(GameEvent change)
    {
        if (players.Find(change.TargetID)?.UserData.VisualInfo is not { } worn)
            return;

        var outfit = change.CharacterVisualInfo!;
        worn.Hat = outfit.Hat == ItemType.UnSet ? worn.Hat : outfit.Hat;
        worn.Pet = outfit.Pet == ItemType.UnSet ? worn.Pet : outfit.Pet;
    }
}
