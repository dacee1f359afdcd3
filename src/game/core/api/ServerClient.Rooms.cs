using Newtonsoft.Json.Linq;

namespace Vantorel.Network;

// Finding, making, entering and leaving rooms.
public sealed partial class ServerClient
{
    /// <summary>Reports the public rooms; nothing when the request fails.</summary>
    public IEnumerator RoomList(Action<IEnumerable<IRoomInfo>> callback, Action<string>? errorCallback = null) =>
        Ask("room_list", null, ReadRooms, callback, errorCallback);

    /// <summary>Reports the room, or null when there is none or the request fails.</summary>
    public IEnumerator RoomGet(string roomId, Action<IRoomInfo?> callback) =>
        Ask("room_info", new { room = roomId }, ReadRoom, callback, _ => callback(null));

    /// <summary>Reports the new room, which the user is already in; nothing when the request fails.</summary>
    public IEnumerator RoomCreate(Action<IRoomInfo> callback) => Ask("room_create", null, ReadRoom, callback, null);

    public IEnumerator RoomJoin(string roomId, Action onError) =>
        Api("room_join", new { name = roomId }, errorCallback: _ => onError());

    public IEnumerator RoomLeave(string roomId, Action onError) =>
        Api("room_leave", new { room = roomId }, errorCallback: _ => onError());

    public IEnumerator RoomKick(string roomId, string uid, Action onError) =>
        Api("room_kick", new { room = roomId, kick_uid = uid }, errorCallback: _ => onError());

    public IEnumerator RoomSet(string roomId, object data, Action<string>? errorCallback) =>
        Api("room_settings", new { sett = data, room = roomId }, errorCallback: errorCallback);

    /// <summary>Writes back all the settings of a room that came from the server.</summary>
    public IEnumerator RoomUpdate(IRoomInfo roomInfo, Action onError) =>
        RoomSet(roomInfo.ID, ((RoomInfo)roomInfo).jSett, _ => onError());

    private static IRoomInfo ReadRoom(JObject reply) => new RoomInfo(reply.Required<JObject>("room"));

    private static IEnumerable<IRoomInfo> ReadRooms(JObject reply)
    {
        var rooms = new List<RoomInfo>();
        (reply["rooms"] as JArray)?.ForEachReadable(entry => rooms.Add(new RoomInfo(entry)));
        return rooms.FindAll(room => !room.IsFake);
    }
}
