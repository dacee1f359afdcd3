using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Vantorel.Server.Api;

namespace Vantorel.Server.Rooms;

/// <summary>
/// All rooms, shared by the API and the relay. The directory's lock guards the codes, the members and the settings;
/// each room's own lock guards its links, so that a room's frames wait for no other room. Whatever changes a room's
/// links takes both locks, the directory's first. Neither is ever held across a wait.
/// </summary>
internal sealed partial class RoomDirectory(ServerLimits limits, TimeProvider time)
{
    private const string CodeLetters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const int CodeLength = 6;

    private readonly Lock gate = new();
    private readonly Dictionary<string, Room> byCode = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Room> byMember = [];

    // Kept apart from the rooms: a result may be reported after its room has gone.
    private readonly HashSet<string> owedReward = [];

    public JsonArray List()
    {
        lock (gate)
            return [.. byCode.Values.Where(room => room.IsListed).Select(room => room.ToJson())];
    }

    public JsonObject Describe(string code)
    {
        lock (gate)
            return Get(code).ToJson();
    }

    public JsonObject Create(string uid, string nick)
    {
        lock (gate)
        {
            string code;
            do
                code = RandomNumberGenerator.GetString(CodeLetters, CodeLength);
            while (byCode.ContainsKey(code));

            var room = byCode[code] = new Room(code, uid, new RoomSettings(nick));
            Enter(room, uid);
            return room.ToJson();
        }
    }

    public void Join(string uid, string code)
    {
        lock (gate)
        {
            var room = Get(code);
            if (room.Settings.State != RoomSettings.Waiting)
                throw new RefusalException("That room's battle has already begun.");
            if (room.FindMember(uid) is not null)
                return;
            if (room.Members.Count >= room.Settings.MaxPlayers)
                throw new RefusalException("That room is full.");

            // Whoever comes back after a kick may not have hung up yet.
            Remove(room, uid);
            Enter(room, uid);
        }
    }

    public void Leave(string uid, string code)
    {
        lock (gate)
        {
            if (byCode.TryGetValue(code, out var room))
                Remove(room, uid);
        }
    }

    public void Kick(string hostUid, string code, string uid)
    {
        lock (gate)
        {
            if (!byCode.TryGetValue(code, out var room))
                return;

            RequireHost(room, hostUid, room.HostUid);

            // A host kicks everyone whom it cannot see, and that includes those who are still loading.
            if (room.FindMember(uid) is { } member && time.GetElapsedTime(member.JoinedAt) >= limits.Connect)
                Expel(room, uid);
        }
    }

    public void Configure(string uid, string code, Fields sent)
    {
        lock (gate)
        {
            var room = Get(code);
            RequireHost(room, uid, room.KeeperUid);
            room.Configure(room.Settings.With(sent));
        }
    }

    /// <summary>The user was dealt into a battle and has not been paid for it.</summary>
    public bool IsOwedReward(string uid)
    {
        lock (gate)
            return owedReward.Contains(uid);
    }

    public void SettleReward(string uid)
    {
        lock (gate)
            owedReward.Remove(uid);
    }

    private static void RequireHost(Room room, string uid, string? hostUid)
    {
        if (uid != hostUid || room.FindMember(uid) is null)
            throw new RefusalException("Only the room's host can do that.");
    }

    private Room Get(string code) =>
        byCode.GetValueOrDefault(code.Trim()) ?? throw new RefusalException("There is no room with that code.");

    private void Enter(Room room, string uid)
    {
        if (byMember.TryGetValue(uid, out var previous))
            Remove(previous, uid);
        room.Members.Add(new Member(uid, time.GetTimestamp()));
        byMember[uid] = room;
    }

    private void Expel(Room room, string uid)
    {
        if (uid == room.HostUid)
            return;

        lock (room.Gate)
            room.FindPlayer(uid)?.IsKicked = true;
        Unlist(room, uid);
    }

    private void Remove(Room room, string uid)
    {
        if (room.FindPlayer(uid) is { } player)
        {
            lock (room.Gate)
                room.Disconnect(player);
        }

        Unlist(room, uid);
    }

    private void Unlist(Room room, string uid)
    {
        if (!room.Unlist(uid))
            return;

        byMember.Remove(uid);
        if (room.Members.Count == 0)
            byCode.Remove(room.Code);
    }
}
