using Vantorel.Battle;

namespace Vantorel;

// The two ways into the battle scene.
public sealed partial class GameController
{
    private Routine? joining;

    /// <summary>Enters the room, or quietly gives up when it is gone, started or full.</summary>
    /// <param name="callJoin">False for the room's creator, who is in it already.</param>
    public void RoomJoin(IRoomInfo room, bool callJoin)
    {
        if (joining is not { IsDone: false })
            joining = StartRoutine(JoinRoom(room.ID, callJoin));
    }

    public void FreePlay()
    {
        StopMusic();
        ScreenManager.SetLoading(true);
        ScreenManager.CloseAllScreens();
        Scenes.LoadAsync(SceneNames.Battle);
    }

    private static void StopMusic() => AudioManager.PlayStop(clips => clips.MainMusic);

    private IEnumerator JoinRoom(string roomId, bool callJoin)
    {
        ScreenManager.SetLoading(true);

        IRoomInfo? room = null;
        yield return ServerClient.RoomGet(roomId, fresh => room = fresh);

        var canEnter = room is { State: <= RoomState.None } && room.Players < room.MaxPlayers;
        if (canEnter && callJoin)
            yield return ServerClient.RoomJoin(room!.ID, () => canEnter = false);

        if (!canEnter)
        {
            ScreenManager.SetLoading(false);
            yield break;
        }

        ScreenManager.CloseAllScreens();
        BattleController.RoomInfo = room;
        StopMusic();
        Scenes.LoadAsync(SceneNames.Battle);
    }
}
