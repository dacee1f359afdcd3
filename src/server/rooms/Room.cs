using System.Text.Json.Nodes;
using Vantorel.Server.Relay;

namespace Vantorel.Server.Rooms;

/// <summary>
/// One room: who is listed, who is connected and who is host. Its links, their host and their frames are used under
/// <see cref="Gate"/>, and changed under the directory's lock as well; everything else under the directory's lock.
/// </summary>
internal sealed class Room(string code, string creatorUid, RoomSettings settings)
{
    public string Code => code;

    /// <summary>Held while the room's players, its host or what is sent to them are used.</summary>
    public Lock Gate { get; } = new();

    public RoomSettings Settings { get; private set; } = settings;

    /// <summary>In the order in which they joined.</summary>
    public List<Member> Members { get; } = [];

    /// <summary>In the order in which they connected.</summary>
    public List<Player> Players { get; } = [];

    public Player? Host { get; private set; }

    /// <summary>
    /// Who acts as the room's host: whoever the relay made host, or, while nobody is aboard, the creator for as long
    /// as the room awaits them. Once the creator gives up their place, nobody is until a host is aboard.
    /// </summary>
    public string? HostUid => Host?.Uid ?? (IsCreatorAwaited ? creatorUid : null);

    /// <summary>
    /// Whose settings the room keeps: its creator's for as long as the room awaits them, and then its host's.
    /// </summary>
    public string? KeeperUid => IsCreatorAwaited ? creatorUid : HostUid;

    /// <summary>
    /// Whoever reaches the relay before the creator only keeps the room for them: until the creator first arrives,
    /// or leaves, or their place lapses, nobody else casts off or writes the settings.
    /// </summary>
    public bool IsCreatorAwaited { get; private set; } = true;

    public bool IsListed { get; private set; }

    public bool IsDealt { get; private set; }

    public Member? FindMember(string uid) => Members.Find(member => member.Uid == uid);

    public Player? FindPlayer(string uid) => Players.Find(player => player.Uid == uid);

    public Player? FindPlayer(byte id) => Players.Find(player => player.Id == id);

    public void Configure(RoomSettings written)
    {
        if (written.MaxPlayers < Members.Count)
            throw new RefusalException("A room cannot be made smaller than its crew.");

        Settings = written;
        IsListed = !written.IsPrivate;
        KeepStartedOnceDealt();
    }

    public void MarkDealt()
    {
        IsDealt = true;
        KeepStartedOnceDealt();
    }

    /// <summary>Gives the link the lowest free id and tells it who the host is; null when no id is left.</summary>
    public Player? Connect(string uid, Outbox outbox)
    {
        byte id = 0;
        while (FindPlayer(id) is not null)
            id++;
        if (id > FrameRules.HighestPlayerId)
            return null;

        var player = new Player(this, uid, id, outbox);
        Players.Add(player);
        var isCreatorArriving = IsCreatorAwaited && uid == creatorUid;
        IsCreatorAwaited &= !isCreatorArriving;
        if (Host is null || isCreatorArriving)
        {
            Host = player;
            Broadcast(FrameRules.Notice(FrameKind.NewMaster, Host.Id), except: player);
        }

        outbox.Send([id, .. FrameRules.Notice(FrameKind.NewMaster, Host.Id)]);
        return player;
    }

    /// <returns>False when the user was not a member.</returns>
    public bool Unlist(string uid)
    {
        // A creator who leaves before arriving comes back as anyone else would.
        IsCreatorAwaited &= uid != creatorUid;
        return Members.RemoveAll(member => member.Uid == uid) > 0;
    }

    /// <summary>Ends the player's link, tells the others, and hands the room on if it was the host's.</summary>
    public void Disconnect(Player player)
    {
        Players.Remove(player);
        player.Outbox.Close();
        Broadcast(FrameRules.Notice(FrameKind.PlayerDisconnected, player.Id));
        if (player != Host)
            return;

        Host = Players.Find(other => !other.IsKicked);
        if (Host is not null)
            Broadcast(FrameRules.Notice(FrameKind.NewMaster, Host.Id));
    }

    public void Broadcast(ReadOnlySpan<byte> frame, Player? except = null)
    {
        foreach (var player in Players)
        {
            if (player != except && !player.IsKicked)
                player.Outbox.Send(frame);
        }
    }

    public JsonObject ToJson() => new()
    {
        ["name"] = code,
        ["c"] = creatorUid,
        ["p"] = new JsonArray([.. Members.Select(member => JsonValue.Create(member.Uid))]),
        ["sett"] = Settings.ToJson(),
    };

    private void KeepStartedOnceDealt()
    {
        if (IsDealt && Settings.State == RoomSettings.Waiting)
            Settings = Settings with { State = RoomSettings.Started };
    }
}
