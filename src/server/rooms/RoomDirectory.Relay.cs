using Vantorel.Server.Relay;

namespace Vantorel.Server.Rooms;

internal sealed partial class RoomDirectory
{
    /// <summary>Answers a handshake with a place in the room, or with null.</summary>
    public Player? Admit(string code, string uid, Outbox outbox)
    {
        lock (gate)
        {
            var isExpected = byCode.TryGetValue(code, out var room)
                && !room.IsDealt && room.FindMember(uid) is not null && room.FindPlayer(uid) is null;
            if (!isExpected)
                return null;

            lock (room!.Gate)
                return room.Connect(uid, outbox);
        }
    }

    /// <summary>Passes a frame, length byte included, to the room's other players if the rules allow it.</summary>
    public void Forward(Player sender, ReadOnlySpan<byte> frame)
    {
        var room = sender.Room;

        // A deal and a kick change the directory as well; every other frame concerns its room alone.
        if (frame is [_, (byte)FrameKind.BattleStart or (byte)FrameKind.Kick, ..])
        {
            lock (gate)
            {
                lock (room.Gate)
                    Pass(sender, frame);
            }
        }
        else
        {
            lock (room.Gate)
                Pass(sender, frame);
        }
    }

    /// <summary>Someone in the player's room is slow to read what was sent.</summary>
    public bool IsCongested(Player player)
    {
        lock (player.Room.Gate)
            return player.Room.Players.Exists(other => other.Outbox.IsFallingBehind);
    }

    public void Disconnect(Player player)
    {
        lock (gate)
        {
            // The user may have left through the API, and even be back on a new link.
            if (player.Room.Players.Contains(player))
                Remove(player.Room, player.Uid);
        }
    }

    /// <summary>Frees the places of those who joined and never connected.</summary>
    public void DropLatecomers()
    {
        lock (gate)
        {
            // A dictionary, unlike a list, tolerates removals while it is walked.
            foreach (var (uid, room) in byMember)
            {
                var waited = time.GetElapsedTime(room.FindMember(uid)!.JoinedAt);
                if (waited >= limits.Connect && room.FindPlayer(uid) is null)
                    Unlist(room, uid);
            }
        }
    }

    /// <summary>Under the room's lock, and for a deal or a kick under the directory's first.</summary>
    private void Pass(Player sender, ReadOnlySpan<byte> frame)
    {
        var message = frame[1..];
        var room = sender.Room;
        if (sender.IsKicked || sender.Outbox.IsClosed
            || !FrameRules.Allow(message, sender.Id, sender.UidBytes, sender == room.Host))
            return;

        switch ((FrameKind)message[0])
        {
            case FrameKind.BattleStart when room.IsCreatorAwaited:
                // The room is kept for its creator, and nobody sails without them while it is.
                return;
            case FrameKind.BattleStart when !room.IsDealt:
                room.MarkDealt();

                // Those still loading are shut out of the battle, and have nothing to be paid for.
                owedReward.UnionWith(room.Players.Where(player => !player.IsKicked).Select(player => player.Uid));
                break;
            case FrameKind.Kick when message is [_, _, var target, ..] && room.FindPlayer(target) is { } kicked:
                // The kicked hear their kick, so that their game can say why it ends, and nothing after it.
                room.Broadcast(frame, except: sender);
                Expel(room, kicked.Uid);
                return;
        }

        room.Broadcast(frame, except: sender);
    }
}
