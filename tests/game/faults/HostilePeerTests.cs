/*
 * Puts honest games together with a client that sends random, malformed or untrue events, and
 * checks that seats, text, battle and log survive it. The seeded test runs three parts on one
 * crew, with the intruder as a guest, as a host who deals and as a host who leaves. Each part ends
 * with the honest pair finding the way back, because the next opens a new room with the same
 * games. Those parts share Bombard, which mixes volleys of frames with honest moves; the other
 * tests send crafted events and check exact results or limits.
 */
using Vantorel.Battle;
using Vantorel.Battle.Map;
using Vantorel.Battle.Player;
using Vantorel.Battle.UI;
using Vantorel.Rules;
using Vantorel.Screens;
using Vantorel.Tests.Battle;
using static Vantorel.Events.GameEventType;

namespace Vantorel.Tests.Faults;

/// <summary>Two honest players, and a third in their room who sends whatever the relay lets through.</summary>
public sealed class HostilePeerTests
{
    /// <summary>
    /// Forty volleys of eight make 320 frames in one call of Bombard. With 0.02 to 0.5 s after each
    /// volley, the waits of a call add up to between 0.8 and 20 s.
    /// </summary>
    private const int Volleys = 40;
    private const int FramesPerVolley = 8;

    /// <summary>Any player's word for these counts, and would soon leave no battle to disturb.</summary>
    private static readonly GameEventType[] Decisive = [BattleEnd, TaskDone, ImpostorChangeAdmin];

    /// <summary>Names that would turn the text after them, break the line or ring a bell, and one of nothing.</summary>
    private static readonly (string Sent, string Shown)[] Greetings =
    [
        ("Ev\u202Ea x\u0007", "Eva x"),
        ("Ed\u2028da\n\u001B", "Edda"),
        ("\u200B", ShownText.DefaultName),
    ];

    [Fact]
    public void As_a_guest_or_as_the_host_it_spoils_neither_lobby_nor_battle_nor_meeting() =>
        Seeds.Play(2, Launch, (crew, random) =>
        {
            AsGuest(crew, random);
            AsHostWhoDeals(crew, random);
            AsHostWhoLeaves(crew, random);
        });

    [Fact]
    public void A_flood_within_the_relays_limit_is_not_answered_in_kind_and_does_not_pile_up()
    {
        using var crew = new Crew(2);
        var (anna, intruder) = (crew[0], crew[1]);
        anna.ExpectError("more than 50 of a kind in a second");
        Board(intruder, anna.CreateRoom(twoPlayers: true));
        anna.Click("PreBattleScreen.StartButton");
        anna.Until(() => Hands.Manager is { Battle.IsOpen: true, IsPlayerBlocked: false });
        // A sabotage event names its point on the map by id, so a real one is borrowed to make the
        // flood one that Anna's game could act on.
        var doors = anna.Ask(() =>
            BattleController.instance!.Map.Sabotages.First(point => point.Data.Type == SabotageType.Doors).Data.Id);

        foreach (var kind in (GameEventType[])[PingPlayers, ColorRequest, Sabotage, EmotionShow, ChatMessage])
        {
            // Chat runs longer because its burden is what stays behind: 15 messages in each of 60
            // frames a second make 7,200 in eight seconds.
            var seconds = kind == ChatMessage ? 8 : 1;
            var (sent, objects) = anna.Ask(() => Burden());
            for (var frame = 0; frame < seconds / Driver.FrameSeconds; frame++)
            {
                intruder.Do(() => Flood(kind, doors));
                crew.Fleet.Step();
            }

            // Only the growth since this kind began is judged, so what an earlier kind left does
            // not count against it.
            var after = anna.Ask(() => Burden());
            Assert.True(after.Sent - sent < 250 * seconds, $"{kind} drew {after.Sent - sent} answers.");
            // Unlike the limit on answers, this one does not grow with the seconds. If 50 messages
            // a second were let through and all kept, eight seconds of chat would leave 400 and
            // fail.
            Assert.True(after.Objects - objects < 250, $"{kind} left {after.Objects - objects} objects.");
        }

        anna.AssertWalks();

        // Frames sent show whether the flood draws replies; scene roots and chat lines show
        // whether anything piles up.
        static (long Sent, int Objects) Burden() =>
            (SocketClient.Traffic.Sent, Scenes.Roots.Count() + Scenes.FindAll<ChatItem>().Count);
    }

    [Fact]
    public void Names_and_chat_are_shown_without_what_would_turn_or_break_the_text_and_nobody_loses_a_seat()
    {
        using var crew = new Crew(1 + Greetings.Length);
        var anna = crew.Host;
        var code = anna.CreateRoom(twoPlayers: true);
        // Board returns once the intruder has its id, so the ids follow the order of Greetings.
        // The names read by id, and later the chat lines, depend on that.
        for (var index = 0; index < Greetings.Length; index++)
            Board(crew[index + 1], code, Greetings[index].Sent);
        anna.Until(() => BattleController.PlayerCount == 4);
        string[] names = ["Anna", .. Greetings.Select(greeting => greeting.Shown)];
        Assert.Equal(names, anna.Ask(() => BattleController.Players.Data.OrderBy(player => player.ID)
            .Select(player => player.UserData.Name).ToArray()));
        // Both sides are sorted, since the labels are found in no order that the test may rely on.
        anna.Until(() => Scenes.FindAll<CharacterUI>().Select(label => label.Controls.NameLabel.PlainText).Order()
            .SequenceEqual(names.Order()));

        // One message in two chunks; one of nothing that can be shown, and another from the same sender behind it.
        anna.Click("PreBattleScreen.ChatButton");
        // The first chunk is not marked as the end, so the two make one message. Of the second
        // chunk's opening only the escape character goes; the printable [31m behind it stays.
        crew[1].Do(() =>
        {
            Chat("Ahoy\u202E ", end: false);
            Chat("\u001B[31mthere\u200F");
        });
        anna.Until(() => BattleController.ChatMessages.Count >= 1);
        // Nothing is left of the first text, so it must not count: the second alone takes the
        // count from one to two. That one loses its line break and keeps its own space, which
        // gives "Hi all".
        crew[2].Do(() =>
        {
            Chat("\u202E\u0007\u2028");
            Chat("Hi\r\n all");
        });
        anna.Until(() => BattleController.ChatMessages.Count >= 2);
        // The next sender speaks only after the last message has arrived, which keeps the lines in
        // the order of the seats for the comparison below.
        crew[3].Do(() => Chat("Land\u2029 ho\u0007"));
        anna.Until(() => BattleController.ChatMessages.Count >= 3);
        string[] texts = ["Ahoy [31mthere", "Hi all", "Land ho"];
        Assert.Equal(texts.Select((text, sender) => $"{names[sender + 1]}: {text}"), anna.ChatLines);
        anna.Shot("ChatScreen-names-that-were-mended");

        anna.Click("ChatScreen.CloseButton");
        anna.Click("PreBattleScreen.StartButton");
        anna.Until(() => Hands.Manager is { Battle.IsOpen: true, IsPlayerBlocked: false });
        // The lobby's chat must have come along into the battle, where the panel gives the texts
        // without the names.
        Assert.Equal(texts, anna.PanelLines);
        anna.CallMeeting();
        // Equivalent ignores order, so the rows of the vote need not follow the ids.
        Assert.Equivalent(names, names.Select((_, row) => anna.Read($"VotingScreen.Items[{row}].Name")));
        crew.Fleet.Wait(1);
        anna.Shot("VotingScreen-names-that-were-mended");
    }

    [Fact]
    public void A_crewmate_who_claims_the_impostors_part_kills_nobody_vents_nowhere_and_breaks_nothing()
    {
        using var crew = Crew.InBattle(4, impostors: 1);
        var (impostor, pretender) = (crew[1], crew[3]);
        // Honest here covers the three other games, the real impostor's among them.
        var (id, honest) = (pretender.Id, crew.All[..3]);
        // The ids of the vent and of one sabotage point for each kind but doors are real, so no
        // claim is turned down merely for naming something unknown.
        var (vent, points) = pretender.Ask(() => (Scenes.FindAll<VentController>()[0].ActionData.Id!,
            BattleController.instance!.Map.Sabotages.Select(point => (point.Data.Id!, point.Data.Type, point.Data.IsCritical))
                .Where(point => point.Type is not SabotageType.Doors).DistinctBy(point => point.Type).ToArray()));
        // Taken before the first forgery and from each game's own view, so the distance measured
        // at the end shows whether that game believed a move.
        var places = honest.Select(game => game.PositionOf(pretender)).ToArray();

        // The claim to the part comes first: a game that believed it would take the kills, the
        // vent and the sabotages after it for an impostor's.
        pretender.Transmit(new GameEvent(ImpostorChangeAdmin) { TargetID = id, Bool = true });
        foreach (var victim in (RunningGame[])[crew[0], crew[2]])
        {
            pretender.Transmit(new GameEvent(Kill) { SourceID = id, TargetID = victim.Id });
            pretender.Transmit(new GameEvent(KillTeleport) { SourceID = id, Vector = new(victim.Position, 0) });
        }

        pretender.Transmit(new GameEvent(MoveInOutVent) { SourceID = id, Text = vent, Bool = true });
        foreach (var (point, kind, isCritical) in points)
            pretender.Transmit(new GameEvent(Sabotage) { SourceID = id, Text = point, SabotageType = kind, Bool = isCritical });
        // 1e38 is still a finite float, the largest being about 3.4e38, so a check for infinity
        // alone would let it pass; squared for a distance, it overflows.
        pretender.Transmit(new GameEvent(Move) { SourceID = id, Vector = new(1e38f, -1e38f, 0) });
        pretender.Transmit(new GameEvent(KillTeleport) { SourceID = id, Vector = new(0, 1e38f, 0) });
        crew.Fleet.Wait(4);

        foreach (var (game, place) in honest.Zip(places))
        {
            Assert.All(crew.All, player => Assert.Equal(PlayerState.None, game.StateOf(player.Id)));
            Assert.False(game.Ask(() => BattleController.Players.PlayerDataGet(id).IsImpostor), game.Name);
            Assert.False(game.Ask(() => BattleController.SabotagedReporting || BattleController.IsInCritical));
            Assert.Equal(RoomState.Started, game.Ask(() => BattleController.RoomInfo!.State));
            Assert.True(game.DrawsSailor(id), game.Name);
            Assert.Equal(0, Vector2.Distance(place, game.PositionOf(pretender)), 0.01f);
        }

        crew[0].Shot("BattleScreen-a-pretender-changed-nothing");

        // The real impostor's kills must still land. They leave the pretender as the last crewmate
        // against one impostor, which decides the battle.
        impostor.Kill(crew[0]);
        impostor.Kill(crew[2]);
        crew.AssertWon(crewWon: false);
    }

    [Fact]
    public void Frames_that_cannot_be_taken_are_told_once_a_kind_and_counted_at_the_end_and_leave_the_log_as_it_was()
    {
        using var crew = new Crew(2);
        var (anna, intruder) = (crew[0], crew[1]);
        anna.ExpectError("Dropped an unreadable frame");
        anna.ExpectError("Dequeue. Task not found");
        Board(intruder, anna.CreateRoom(twoPlayers: true));
        anna.Click("PreBattleScreen.StartButton");
        anna.Until(() => Hands.Manager is { Battle.IsOpen: true, IsPlayerBlocked: false });
        // This entry is a marker: the entries from here on are counted below, and its loss would
        // show that the flood had pushed older ones out.
        anna.Do(() => GameController.CrashLog("What the log held"));

        // A kill that names no victim and a move that names no place; now and then a task of no kind aboard.
        var id = (byte)intruder.Ask(() => Intruder.Id);
        // A frame opens with its kind and the sender's id. The first two end too early, and the
        // third is long enough but names task 250.
        byte[][] frames = [[(byte)Kill, id], [(byte)Move, id, 0, 0], [(byte)TaskDone, id, 250]];
        intruder.Do(() =>
        {
            // The turns alternate to give 1,000 kills and 1,000 moves, and one turn in ten adds a
            // task, 200 in all.
            for (var frame = 0; frame < 2000; frame++)
            {
                Intruder.Send(frames[frame % 2]);
                if (frame % 10 == 0)
                    Intruder.Send(frames[2]);
            }

            // A sound event sent last: colour 7 within half a second shows that 2,200 bad frames
            // neither held Anna up nor cost the sender its place.
            Intruder.Send(new GameEvent(ColorRequest) { SourceID = Intruder.Id, IntValue = 7, IntValue2 = 1 });
        });
        anna.Until(() => BattleController.Players.PlayerDataGet(id).ColorIndex == 7, seconds: 0.5);

        // An error that has nothing to do with frames must still be written after the flood.
        anna.Do(() => Log.Error("A leak below deck"));
        anna.ExpectError("A leak below deck");
        // The totals are written at the end of the battle, so Anna has to leave it before the log
        // is read.
        anna.Do(() => BattleController.GoToMainMenu());
        anna.ReachMainMenu();

        var (log, older) = anna.Ask(() => (File.ReadAllText(DataFolder.PathOf("crashes.log")),
            File.Exists(DataFolder.PathOf("crashes.log.old"))));
        // Lines that start with a tab belong to the entry above them; dropping them leaves one
        // line for each entry from the marker on.
        var entries = log.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(line => !line.StartsWith('\t'))
            .SkipWhile(line => !line.EndsWith("What the log held")).ToArray();
        Assert.False(older);
        // The six are the marker, one dropped frame each for Kill and Move, one unknown task, the
        // leak, and the closing totals, which must come last.
        Assert.Equal(6, entries.Length);
        Assert.Equal(2, entries.Count(entry => entry.Contains("Dropped an unreadable frame")));
        Assert.Single(entries, entry => entry.Contains("Dequeue. Task not found"));
        Assert.Single(entries, entry => entry.EndsWith("A leak below deck"));
        Assert.All((string[])["1000 of kind Kill", "1000 of kind Move"], count => Assert.Contains($"Player {id}: {count}", entries[^1]));
    }

    /// <summary>Says it in the chat as one chunk of a message. To be used inside the intruder's game.</summary>
    private static void Chat(string text, bool end = true) =>
        Intruder.Send(new GameEvent(ChatMessage) { SourceID = Intruder.Id, Text = text, Bool = end });

    /// <summary>One frame's share of 900 events a second.</summary>
    private static void Flood(GameEventType kind, string? text)
    {
        for (var count = 0; count < 15; count++)
        {
            // One shape serves all the kinds, whether or not a kind uses each field. The colour
            // runs from 0 to 11 and then from 0 to 2, so that successive requests differ.
            Intruder.Send(new GameEvent(kind)
            {
                SourceID = Intruder.Id,
                IntValue = kind == ColorRequest ? count % 12 : 0,
                Bool = true,
                Text = text,
                SabotageType = SabotageType.Doors,
                EmotionType = ItemType.emotion1,
            });
        }
    }

    /// <summary>
    /// Takes the intruder as a guest through lobby, battle and meeting. What a volley spares keeps
    /// the stage standing: in the battle nothing may decide it, kill or call a meeting, and in the
    /// meeting only the end of the battle is held back.
    /// </summary>
    private static void AsGuest(Crew crew, Random random)
    {
        var code = crew.Host.CreateRoom(twoPlayers: true);
        crew[1].JoinByCode(code);
        Board(crew[2], code);
        Bombard(crew, random);
        AssertOnTheQuay(crew);

        crew.SetRules(voting: 15);
        crew.Host.Click("PreBattleScreen.StartButton");
        Bombard(crew, random, spared: [.. Decisive, VotingStart, Kill]);
        Bombard(crew, random, spared: [.. Decisive, VotingStart, Kill]);

        crew[2].Do(() => Intruder.Send(new GameEvent(VotingStart) { SourceID = Intruder.Id }));
        // The battle may already be over, and then no meeting will open, so either outcome lets
        // the test go on.
        crew[1].Until(() => BattleController.Voting != null || BattleController.RoomInfo?.State != RoomState.Started);
        Bombard(crew, random, spared: [BattleEnd]);
        Finish(crew, random);
    }

    /// <summary>
    /// The intruder owns the room here, so BattleStart is spared at first: a random deal could
    /// begin the battle before the lobby has been checked.
    /// </summary>
    private static void AsHostWhoDeals(Crew crew, Random random)
    {
        JoinTheIntruder(crew);
        Bombard(crew, random, spared: [BattleStart]);
        AssertOnTheQuay(crew);

        // Dealing by hand to seats 0 to 2, with seat 0 as the impostor, gives a battle whose shape
        // is known.
        crew[2].Do(() =>
        {
            foreach (var id in (int[])[0, 1, 2])
                Intruder.Send(GameEvent.BattleStart(new() { Tasks = Crew.EasyTasks, IsImpostor = id == 0 }, id));
        });
        // Meetings are spared in the first round and let through in the second, so the frames can
        // meet both a running battle and a vote.
        Bombard(crew, random, spared: [.. Decisive, VotingEnd, VotingStart]);
        Bombard(crew, random, spared: [.. Decisive]);
        Finish(crew, random);
    }

    /// <summary>The room passes to an honest player, with whatever rules and hands the intruder left in it.</summary>
    private static void AsHostWhoLeaves(Crew crew, Random random)
    {
        JoinTheIntruder(crew);
        Bombard(crew, random, spared: [BattleStart]);
        crew[2].Do(() => Intruder.Leave());
        // Starting from this game shows that the room has passed on and that what the intruder
        // left in it still allows a battle.
        crew.Host.Click("PreBattleScreen.StartButton");
        Array.ForEach(Honest(crew), game => game.See("BattleScreen"));
        Homecoming.AllFindTheWayBack(Honest(crew));

        JoinTheIntruder(crew);
        // Only seat 2 is dealt a hand before the intruder leaves, so one honest player is sent
        // into battle while the other still has the lobby's start button to press. Both must get
        // out all the same.
        crew[2].Do(() => Intruder.Send(GameEvent.BattleStart(new() { Tasks = Crew.EasyTasks }, targetId: 2)));
        crew.Fleet.Wait(0.1);
        crew[2].Do(() => Intruder.Leave());
        crew.Host.Click("PreBattleScreen.StartButton");
        crew.Host.ReachMainMenu();
        Homecoming.AllFindTheWayBack(Honest(crew));
    }

    /// <summary>
    /// The first two games are honest and crew[2] plays the intruder. That holds for the crews of
    /// three from Launch, not for those of the other tests.
    /// </summary>
    private static RunningGame[] Honest(Crew crew) => crew.All[..2];

    /// <summary>
    /// Random frames can draw any of these three errors, so they are expected on all the games
    /// before the first part begins.
    /// </summary>
    private static Crew Launch()
    {
        var crew = new Crew(3, hints: true);
        foreach (var game in crew.All)
        {
            game.ExpectError("Dropped an unreadable frame");
            game.ExpectError("Dequeue. Task not found");
            game.ExpectError("which the count here does not bear out");
        }

        return crew;
    }

    /// <summary>
    /// Waits for a real id, since the events that callers send next carry it as their source.
    /// </summary>
    private static void Board(RunningGame intruder, string? code, string? name = null)
    {
        intruder.Do(() => Intruder.Board(code, name));
        intruder.Until(() => Intruder.Id != GamePeerClient.NoID);
    }

    /// <summary>
    /// Without a code the intruder opens a room of its own, whose code is read only after Board has
    /// returned.
    /// </summary>
    private static void JoinTheIntruder(Crew crew)
    {
        Board(crew[2], code: null);
        var code = crew[2].Ask(() => Intruder.Room);
        Array.ForEach(Honest(crew), game => game.JoinByCode(code));
    }

    /// <summary>Sends frames of all kinds but those spared, while the honest players go on playing.</summary>
    private static void Bombard(Crew crew, Random random, params GameEventType[] spared)
    {
        var forger = new Forger(random, crew[2].Ask(() => Intruder.Id), [.. Honest(crew).Select(game => game.Id)]);
        for (var volley = 0; volley < Volleys; volley++)
        {
            // Frames and whims are drawn here, in a fixed order and outside the games, so that the
            // same random source yields the same sequence again.
            byte[][] frames = [.. Enumerable.Range(0, FramesPerVolley).Select(_ => forger.Frame(spared))];
            crew[2].Do(() => Array.ForEach(frames, Intruder.Send));
            crew.Fleet.Wait(random.Either(0.02, 0.1, 0.5));
            foreach (var game in Honest(crew))
            {
                var whim = random.Next();
                game.Do(() => new Deckhand(whim).Act());
                // Checked after each volley, so that a failure points to the last few frames and
                // not to the whole call.
                Assert.False(game.Ask(() => Hands.IsCutOff), game.Name);
            }
        }

        crew.Host.Glance();
    }

    /// <summary>
    /// Seeing the lobby is not enough, as a game can show it and still be stuck, so the player must
    /// also be alive and able to walk.
    /// </summary>
    private static void AssertOnTheQuay(Crew crew)
    {
        foreach (var game in Honest(crew))
        {
            Assert.True(game.Shows("PreBattleScreen") && !game.Ask(() => BattleController.IsDead), game.Situation);
            game.AssertWalks();
        }
    }

    /// <summary>With the intruder gone, no door stays shut and the others play the battle to its result.</summary>
    private static void Finish(Crew crew, Random random)
    {
        // In about half the runs a last round spares nothing, so the battle may be over before the
        // intruder leaves.
        if (random.OneIn(2))
            Bombard(crew, random);

        crew[2].Do(() => Intruder.Leave());
        // Waits instead of asserting, since a door that was shut a moment ago needs its time to
        // open again.
        crew.Host.Until(() => Scenes.FindAll<DoorController>().TrueForAll(door => door.IsOpen));

        var voyage = new Voyage(Honest(crew), random);

        // In a room for two nobody wins by numbers, so an impostor can be left with nothing to do but go.
        voyage.After(60, () => voyage.Leavers.UnionWith(Honest(crew)));
        voyage.PlayToTheEnd();
        Assert.Empty(voyage.CutOff);
        Homecoming.AllFindTheWayBack(Honest(crew));
    }
}
