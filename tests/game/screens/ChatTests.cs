using Vantorel.Battle;
using Vantorel.Screens;
using Vantorel.Tests.Battle;

namespace Vantorel.Tests.Screens;

public sealed class ChatTests
{
    private const string MarkupName = "<b>Bo</b><br>";

    [Fact]
    public void Messages_arrive_whole_and_as_they_were_typed()
    {
        string[] messages =
        [
            new string('a', 50),
            string.Concat(Enumerable.Repeat("Свистать всех наверх! ", 9)) + "ok",
            "x" + string.Concat(Enumerable.Repeat("🐙", 99)),
            "<color=red>red</color><br><lt>{0}",
        ];
        using var crew = new Crew(2);
        var (anna, boris) = (crew[0], crew[1]);
        boris.Do(() => GameController.Instance.StartRoutine(GameController.Instance.ChangeNick(MarkupName, Log.Error)));
        boris.Until(() => GameController.Instance.User.Name == MarkupName);
        crew.Gather();

        boris.Click("PreBattleScreen.ChatButton");
        boris.Say("");
        boris.Say(messages[0]);
        Assert.True(anna.Ask(() => IsChatButtonMarked()));

        anna.Click("PreBattleScreen.ChatButton");
        foreach (var message in messages[1..])
            boris.Say(message);

        anna.Type(new string('w', 230));
        Assert.Equal("200/200", anna.Read("ChatScreen.CountLabel"));
        anna.Click("ChatScreen.ButtonSend");
        crew.Fleet.Wait(0.2);

        string[] expected = [.. messages.Select(text => $"{MarkupName}: {text}"), $"Anna: {new string('w', 200)}"];
        Assert.Equal(expected, anna.ChatLines);
        Assert.Equal(expected, boris.ChatLines);
        Assert.Equal("0", anna.Read("ChatScreen.Scroll.VerticalPosition"));
        anna.Shot("ChatScreen");

        // A press beside the card closes it; rows that come back from the pools keep their order.
        anna.Click(new Vector2(300, 540));
        anna.See("PreBattleScreen");
        Assert.False(anna.Ask(() => IsChatButtonMarked()));
        anna.Click("PreBattleScreen.ChatButton");
        Assert.Equal(expected, anna.ChatLines);
        Assert.Equal("0", anna.Read("ChatScreen.Scroll.VerticalPosition"));

        anna.Click("ChatScreen.KickButton");
        Assert.Equal(MarkupName, anna.Read("ChatScreen.KickController.Items[0].NamelLabel"));

        crew.Deal([1], Crew.EasyTasks);
        Assert.Equal([.. messages, new string('w', 200)], anna.PanelLines);
        Assert.Equal("0", anna.Read("ChatScroll.Scroll.VerticalPosition"));
        anna.RingTheBell();
        Assert.Equal(MarkupName, anna.Read("VotingScreen.Items[1].Name"));
        anna.VoteFor(1);
        boris.VoteFor(null);
        Assert.StartsWith($"{MarkupName} went overboard.", anna.Read("BlackScreen.Label"));
    }

    [Fact]
    public void The_living_never_read_the_dead()
    {
        using var crew = Crew.InBattle(3, impostors: 0);
        var (anna, boris, clara) = (crew[0], crew[1], crew[2]);
        var longest = new string('語', 80);
        boris.Click("ChatScroll.Input");
        boris.Say("Ahoy");
        anna.Kill(boris);
        Assert.Equal("Only ghosts can hear you", boris.Read("ChatScroll.BottomLabel"));

        boris.Click("ChatScroll.Scroll");
        boris.Say("It was Anna");
        boris.Shot("ChatScroll-ghost");

        // Closing the map draws the rows anew, and the old one must not give the death away.
        clara.Click("BattleScreen.MapButton");
        clara.Click("BattleScreen.MinimapCloseButton");
        clara.See("ChatItem");
        Assert.Equal((false, true), (clara.Shows("ChatItem.GhostImage"), boris.Shows("ChatItem.GhostImage")));

        clara.Click("ChatScroll.Scroll");
        var place = clara.Position;
        clara.Key(Key.D, 0.3);
        Assert.Equal(place, clara.Position);
        clara.Say(longest + "too much");
        clara.Click("ChatScroll.Scroll");
        clara.Say("   ");

        // A message in several chunks is one row, and a closed panel blinks for it.
        var several = string.Concat(Enumerable.Range(0, 60));
        anna.Click("ChatScroll.HideButton");
        clara.Do(() => BattleController.ChatMessageSend(several));
        anna.Until(() => ((ChatScroll)ControlPath.Find("ChatScroll")!).HideButton.Label.Color != Color.White);
        crew.Fleet.Wait(0.4);
        anna.Shot("ChatScroll-closed");
        Assert.Equal(["Ahoy", longest, several], anna.PanelLines);
        Assert.Equal(["Ahoy", longest, several], clara.PanelLines);
        Assert.Equal(["Ahoy", "It was Anna", longest, several], boris.PanelLines);

        anna.Click(Seamanship.ReportButton);
        foreach (var game in crew.All)
            game.Click("VotingScreen.ChatButton");

        boris.Say("Vote for her!");
        clara.Say("Who was it?");
        Assert.Equal([$"Clara: {longest}", $"Clara: {several}", "Clara: Who was it?"], anna.ChatLines[1..]);
        Assert.Equal(["Boris: Vote for her!", "Clara: Who was it?"], boris.ChatLines[^2..]);
        boris.Shot("ChatScreen-ghost");

        foreach (var game in new[] { anna, clara })
        {
            game.Click("ChatScreen.CloseButton");
            game.VoteFor(null);
        }

        boris.SeeGone("ChatScreen");
        boris.See("ChatScroll.TopLabel");
        Assert.Empty(boris.PanelLines);
    }

    [Fact]
    public void The_host_puts_a_player_ashore()
    {
        using var crew = Crew.InLobby(3);
        var (anna, boris, clara) = (crew[0], crew[1], crew[2]);
        clara.Click("PreBattleScreen.ChatButton");
        clara.Say("Off with him");
        clara.Click("ChatScreen.CloseButton");
        boris.Click("PreBattleScreen.ChatButton");
        boris.Say("Goodbye");
        Assert.False(boris.Shows("ChatScreen.KickButton"));

        // A pick does not outlast the list, and without one the button does nothing.
        anna.Click("PreBattleScreen.ChatButton");
        anna.Click("ChatScreen.KickButton");
        anna.Click("ChatScreen.KickController.Items[1].Toggle");
        anna.Click(new Vector2(1350, 120));
        anna.SeeGone("ChatKickController");
        anna.Click("ChatScreen.KickButton");
        anna.Click("ChatKickController.KickButton");
        Assert.False(anna.Shows("ChatKickController.Items[2]"));

        var firstRow = anna.Where("ChatItemController");
        anna.Click("ChatKickController.Items[0].Toggle");
        anna.Click("ChatKickController.KickButton");
        Assert.Equal("The host has put you ashore.", boris.Read("BlackScreen.Label"));
        Assert.Equal("2/10", clara.Read("PreBattleScreen.PlayerText"));
        Assert.Equal(["Clara: Off with him"], anna.ChatLines);
        Assert.Equal(firstRow, anna.Where("ChatItemController"));
        boris.See("MainMenuScreen");
        Assert.False(boris.Shows("BlackScreen") || boris.Shows("ChatScreen"));
    }

    [Fact]
    public void The_kick_list_opens_at_a_tap_and_gives_the_keyboard_back_when_put_away()
    {
        var messages = new Vector2(1350, 280);
        using var crew = Crew.InLobby(2);
        var (anna, boris) = (crew[0], crew[1]);
        foreach (var game in crew.All)
            game.Click("PreBattleScreen.ChatButton");

        // A tap is pressed and released in one frame; one inside the list leaves it open, one below it in the chat
        // puts the list away and leaves the chat open, with the field taking what is typed.
        anna.Tap(anna.Aim("ChatScreen.KickButton"));
        anna.Tap(anna.Aim("ChatKickController.Items[0].Toggle"));
        crew.Fleet.Wait(0.2);
        Assert.True(anna.Shows("ChatKickController"));
        anna.Shot("ChatKickController-tapped");
        anna.Tap(messages);
        anna.SeeGone("ChatKickController");
        anna.Say("Aye");
        Assert.Equal(["Anna: Aye"], boris.ChatLines);

        // One beside the chat puts both away.
        anna.Tap(anna.Aim("ChatScreen.KickButton"));
        crew.Fleet.Wait(0.2);
        Assert.True(anna.Shows("ChatKickController"));
        anna.Tap(new Vector2(300, 540));
        anna.SeeGone("ChatScreen");
        anna.See("PreBattleScreen");
    }

    [Fact]
    public void A_message_with_nothing_to_read_is_neither_sent_nor_shown()
    {
        // Each leaves neither a character that is drawn nor only spaces, once the rule has left out what it forbids.
        string[] nothings = ["\u200B", "\u200F\u202E", "\u2060\uFEFF\u3164", " \u200B ", "\u0301\uE000"];
        using var crew = Crew.InLobby(2);
        var (anna, boris) = (crew[0], crew[1]);
        boris.Do(ChatEar.Listen);

        boris.Click("PreBattleScreen.ChatButton");
        foreach (var nothing in nothings)
            Send(boris, "ChatScreen.Input", nothing);

        // What was refused leaves nothing behind, to go out unseen in front of the next message.
        Assert.Equal(("", "0/200"), (boris.Read("ChatScreen.Input"), boris.Read("ChatScreen.CountLabel")));
        Assert.Equal(0, boris.Ask(() => ChatEar.Heard));
        Assert.Empty(boris.ChatLines);

        // Another game may send them all the same, and one in two chunks of which neither ends an emoji.
        boris.Do(() =>
        {
            foreach (var nothing in nothings)
                GameEvents.Raise(GameEvent.ChatMessage(nothing));
            GameEvents.Raise(GameEvent.ChatMessage(new string('\u200B', 50), endOfMessage: false));
            GameEvents.Raise(GameEvent.ChatMessage("\u200D"));
        });
        crew.Fleet.Wait(0.2);
        Assert.False(anna.Ask(() => IsChatButtonMarked()));
        Assert.Empty(boris.ChatLines);

        // The sender's own bubble reads as everybody else's, and spaces are sent as they stand.
        anna.Click("PreBattleScreen.ChatButton");
        Assert.Empty(anna.ChatLines);
        Send(boris, "ChatScreen.Input", "Ahoy\u202E!");
        Send(boris, "ChatScreen.Input", "   ");
        string[] lines = ["Boris: Ahoy!", "Boris:    "];
        Assert.Equal(lines, anna.ChatLines);
        Assert.Equal(lines, boris.ChatLines);
        boris.Shot("ChatScreen-nothing-to-read");

        // The battle's small chat keeps the same rule.
        foreach (var game in crew.All)
            game.Click("ChatScreen.CloseButton");
        crew.Deal([0], Crew.EasyTasks);
        var heard = boris.Ask(() => ChatEar.Heard);
        Send(boris, "ChatScroll.Input", nothings[0]);
        Assert.Equal((heard, ""), (boris.Ask(() => ChatEar.Heard), boris.Read("ChatScroll.Input")));
        Send(boris, "ChatScroll.Input", "Land\u200F ho");
        string[] panel = ["Ahoy!", "", "Land ho"];
        Assert.Equal(panel, anna.PanelLines);
        Assert.Equal(panel, boris.PanelLines);
    }

    /// <summary>Types a message afresh into the field, and sends it.</summary>
    private static void Send(RunningGame game, string field, string text)
    {
        game.Fill(field, text);
        game.Key(Key.Enter);
        game.Driver.Wait(0.1);
    }

    private static bool IsChatButtonMarked() =>
        ((ChatButtonImageHandler)ControlPath.Find("ChatButtonImageHandler")!).Image.Picture
        == ResourceManager.ChatButtonIconGet(isNew: true);

    /// <summary>Counts the chat's chunks that a game raises or hears. To be used inside that game.</summary>
    private static class ChatEar
    {
        public static int Heard { get; private set; }

        public static void Listen() => GameEvents.OnEvent += Note;

        private static void Note(GameEvent heard)
        {
            if (heard.Type == GameEventType.ChatMessage)
                Heard++;
        }
    }
}
