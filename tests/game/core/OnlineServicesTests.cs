/*
 * Plays purchases, worn items, achievements, names, rooms and the relay link through a running
 * server. Start signs a player in and makes Client that player's connection, so Guest keeps the
 * client before another Start replaces it. OpenRoom makes a room for a client, Link connects a
 * user to it through the relay, and Next takes the events that arrive, one by one.
 */
using Vantorel.Battle;

namespace Vantorel.Tests;

/// <summary>The root's services and the relay link against the real server.</summary>
public class OnlineServicesTests : RunningGameTest
{
    [Fact]
    public void What_is_bought_and_worn_last_is_still_worn_after_a_restart()
    {
        Start();
        var hats = Root.StaticData.TokenShopItems.FindAll(offer => offer.Item.Type.IsHat()).OrderBy(hat => hat.Tokens);
        var (first, second) = (hats.First(), hats.ElementAt(1));
        // An ad that is not accepted adds nothing, and the loop simply asks again.
        while (Root.User.Tokens < first.Tokens + second.Tokens)
            Run(Client.TokensAddForAds(accepted => Root.User.Tokens += accepted ? StaticData.TokensForAds : 0));
        var change = Root.User.Tokens - first.Tokens - second.Tokens;
        Run(Client.BuyItemForTokens(first.Id, Assert.True));
        Run(Client.BuyItemForTokens(second.Id, Assert.True));

        // Three clicks follow each other without waiting, so the server must end up with the last
        // one, whatever the earlier requests do.
        Root.InventorySetItem(second.Item.Type, true);
        Root.InventorySetItem(first.Item.Type, true);
        var lastClick = Root.InventorySetItem(second.Item.Type, true);
        // Checked before the last request is finished: the inventory in memory changes at once.
        Assert.Equal(second.Item.Type, Assert.Single(Root.User.Inventory, item => item.IsOn).Type);
        Finish(lastClick);

        // Starts the same profile again, so what is worn and the balance must now come from what
        // was stored.
        Start();
        Assert.Equal(second.Item.Type, Assert.Single(Root.User.Inventory, item => item.IsOn).Type);
        Assert.Equal(change, Root.User.Tokens);
    }

    [Fact]
    public void An_achievement_is_announced_once_paid_once_and_counted_on_after_a_name_change()
    {
        Start();
        var announced = 0;
        Scenes.Add(new SceneObject("badge")).Add<Badge>().RegisterEvent(GameEventType.AchievementNew, _ => announced++);

        Finish(Root.AchievementAdd(1, 1));
        var achievement = Assert.Single(Root.User.Achievements);
        // Worked out before the claims, because NextLevelReward moves on once a level is claimed.
        var balance = Root.User.Tokens + achievement.NextLevelReward;
        var claims = new List<bool>();
        Run(Client.AchievementReward(achievement.Id, claims.Add));
        // The same claim again must be answered with false and leave the balance as it is.
        Run(Client.AchievementReward(achievement.Id, claims.Add));

        Run(Root.ChangeNick("Ёж@sea", Assert.Fail));
        Finish(Root.AchievementAdd(1, 1));

        Assert.Equal([true, false], claims);
        Assert.Equal((1, "Ёж@sea", balance), (announced, Root.User.Name, Root.User.Tokens));
        // The second add raised the count to 2 without a new announcement, and the claimed level
        // outlived the new name.
        Assert.Equivalent(new { Value = 2, ClaimedLevel = 1 }, Assert.Single(Root.User.Achievements));
    }

    [Fact]
    public void A_refused_name_is_reported_and_the_old_one_stays()
    {
        Start();
        var (name, refusal) = (Root.User.Name, "");
        Run(Root.ChangeNick(new string('x', 99), error => refusal = error));

        Assert.NotEmpty(refusal);
        Assert.Equal(name, Root.User.Name);
    }

    /// <summary>
    /// The host and the second player take two places. A limit of 4 lets the third in, a limit of 2
    /// leaves no place, and a started room is closed to newcomers.
    /// </summary>
    [Theory]
    [InlineData(4, RoomState.None, true)]
    [InlineData(2, RoomState.None, false)]
    [InlineData(4, RoomState.Started, false)]
    public void A_room_is_joined_as_it_is_now_and_not_as_it_was_listed(int maxPlayers, RoomState state, bool enters)
    {
        var (host, _) = (Guest("host"), Start("second"));
        var listed = OpenRoom(host);
        Run(Client.RoomJoin(listed.ID, () => Assert.Fail()));
        Start("third");

        // The room is changed on the server after it was listed, so the third player joins with
        // outdated data that still shows a limit of 10.
        IRoomInfo? changed = null;
        Run(host.RoomGet(listed.ID, room => changed = room));
        (changed!.MaxPlayers, changed.State) = (maxPlayers, state);
        Run(host.RoomUpdate(changed, () => Assert.Fail()));

        // An empty Battle scene is enough, since only the change of scene is checked.
        Scenes.Register(SceneNames.Battle, () => []);
        Root.RoomJoin(listed, callJoin: true);
        // Either the scene changes or the refusal unblocks the screen, so the wait ends in both
        // outcomes.
        Until(() => Scenes.Current == SceneNames.Battle || !GameController.IsPlayerBlockedByScreen);

        Assert.Equal(enters, Scenes.Current == SceneNames.Battle);
        Assert.Equal(enters ? listed.ID : null, BattleController.RoomInfo?.ID);
        // The field is static and would otherwise carry the room into other tests.
        BattleController.RoomInfo = null;
    }

    [Fact]
    public void Two_links_exchange_events_through_the_relay()
    {
        var (ann, bob, stranger) = (Guest("ann"), Guest("bob"), Guest("stranger"));
        var room = OpenRoom(ann);
        Run(bob.RoomJoin(room.ID, () => Assert.Fail()));

        using var host = Link(ann, room);
        using var guest = Link(bob, room);
        using var refused = Link(stranger, room);
        // Ids are given in the order of linking. The stranger never joined the room, so the relay
        // turns its link away.
        Assert.Equal((0, 1, -1, false), (host.ID, guest.ID, refused.ID, refused.IsConnected));
        Assert.Equivalent(new { Type = GameEventType.NewMaster, TargetID = 0 }, Next(host));
        Assert.Equivalent(new { Type = GameEventType.NewMaster, TargetID = 0 }, Next(guest));

        // This character takes three bytes in UTF-8, so 100 of them are 300 bytes, too many for
        // one payload. The text arrives cut to 83 whole characters, 249 bytes.
        host.SendMessage(new GameEvent(GameEventType.ChatMessage) { SourceID = 0, Text = new string('海', 100) });
        guest.SendMessage(new GameEvent(GameEventType.Kill) { SourceID = 1, TargetID = 0 });
        Assert.Equivalent(new { Text = new string('海', 83), IsLocal = true }, Next(guest));
        Assert.Equivalent(new { Type = GameEventType.Kill, SourceID = 1, TargetID = 0 }, Next(host));

        // The using declaration disposes this link again at the end, so a second Dispose must do
        // no harm.
        host.Dispose();
        Assert.Equivalent(new { Type = GameEventType.PlayerDisconnected, TargetID = 0 }, Next(guest));
        Assert.Equivalent(new { Type = GameEventType.NewMaster, TargetID = 1 }, Next(guest));
    }

    private static IRoomInfo OpenRoom(ServerClient host)
    {
        IRoomInfo room = null!;
        Run(host.RoomCreate(created => room = created));
        (room.MinPlayers, room.MaxPlayers, room.MaxImpostors) = (2, 10, 1);
        Run(host.RoomUpdate(room, () => Assert.Fail()));
        // The room is returned as the list shows it, and Assert.Single allows only one listed
        // room.
        Run(host.RoomList(rooms => room = Assert.Single(rooms)));
        return room;
    }

    private static GameEvent Next(GamePeerClient link)
    {
        Until(() => link.MessageQueue.Count > 0);
        // The link's own thread fills this queue, so the event is taken under its lock.
        lock (link.MessageQueue)
            return link.MessageQueue.Dequeue();
    }

    /// <summary>A signed-in client, which stays usable after its game has made way for the next.</summary>
    private ServerClient Guest(string profile)
    {
        Start(profile);
        return Client;
    }

    private GamePeerClient Link(ServerClient user, IRoomInfo room)
    {
        var link = new GamePeerClient(user.UID!, room.ID);
        link.Connect("127.0.0.1", Server.RelayPort);
        // The stage is held until the handshake ends, whether it succeeds or fails.
        Until(() => !Stage.IsHeld);
        return link;
    }

    private sealed class Badge : EventsAwareBehavior;
}
