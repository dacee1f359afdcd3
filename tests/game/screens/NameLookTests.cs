/*
 * Puts difficult names on the screens that show them, in each language, and checks that they are
 * whole, legible and clear of each other. One test takes three players from the list of rooms
 * through lobby, chat and battle to a verdict; the other fills the lobby to its last place inside
 * a single game. Both set names through the game's own routine and wait until the user has them
 * before going on. NamesRunTogether measures the labels over the sailors' heads and returns a line
 * for each clash, so an empty result means success.
 */
using Vantorel.Battle;
using Vantorel.Battle.UI;
using Vantorel.Tests.Battle;

namespace Vantorel.Tests.Screens;

/// <summary>The widest name a player may take, one of two words and one with emoji, wherever a name is shown.</summary>
public sealed class NameLookTests
{
    /// <summary>
    /// The order counts: names are dealt out by position, so Anna has the wide one, Boris the two
    /// words and Clara the emoji. The verdict on Anna relies on it.
    /// </summary>
    private static readonly string[] Names = [new string('W', 20), "Анастасия Петровна", "🐙 Krake Kalle ⚓🌊"];

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    [InlineData("de")]
    public void Names_stand_whole_on_one_line_wherever_they_are_shown(string language)
    {
        using var crew = new Crew(3);
        var (anna, boris, clara) = (crew[0], crew[1], crew[2]);
        foreach (var (game, name) in crew.All.Zip(Names))
        {
            // Changing the nick is a routine that runs over several frames, so the next line waits
            // for its result.
            game.Do(() => GameController.Instance.StartRoutine(GameController.Instance.ChangeNick(name, Log.Error)));
            game.Until(() => GameController.Instance.User.Name == name);
            game.SwitchLanguage(language);
            // Each player opens a room, which gives the public list three rows with the three
            // names in them.
            crew.CreateRoomAndLinger(game);
        }

        anna.Click("MainMenuScreen.PlayOnlineButton");
        anna.Click("OnlineGameScreen.FindButton");
        anna.See("GameItem[2]");
        Look(anna, "FindGameScreen");
        anna.Click("FindGameScreen.ButtonClose");
        anna.Click("OnlineGameScreen.ButtonClose");

        // Each leaves the room of their own for the host's.
        crew.Gather();
        Look(anna, "PreBattleScreen");
        Assert.Empty(anna.Ask(() => NamesRunTogether()));
        foreach (var game in crew.All)
            game.Do(() => BattleController.ChatMessageSend("Ahoy!"));
        anna.Click("PreBattleScreen.ChatButton");
        anna.Until(() => BattleController.ChatMessages.Count == 3);
        Look(anna, "ChatScreen");
        anna.Click("ChatScreen.KickButton");
        anna.Click("ChatScreen.KickController.Items[1].Toggle");
        Look(anna, "ChatKickController");

        // Clara, number 2, is the impostor. Anna skips, and Clara and Boris both vote for 0, so
        // Anna is thrown out by two votes.
        crew.Deal([2], Crew.EasyTasks);
        Look(anna, "BattleScreen");
        boris.CallMeeting();
        anna.VoteFor(null);
        clara.VoteFor(0);
        // Opening the choice first puts the confirming button into the row, where it takes room
        // beside the name.
        boris.Click("VotingScreen.Items[0].Toggle");
        Look(boris, "VotingScreen");
        boris.Click("VotingScreen.Items[0].Yes");
        boris.See("VotingScreen.ContinueButton");
        Look(boris, "VotingScreen", "result");
        boris.See("BlackScreen");
        // The verdict names nobody but Anna, so the other two names are not looked for here.
        Look(boris, "BlackScreen", names: Names[0]);

        void Look(RunningGame game, string screen, string? view = null, params string[] names)
        {
            game.See(screen);
            crew.Fleet.Wait(0.3);
            game.Shot(view is null ? $"names/{screen}-{language}" : $"names/{screen}-{view}-{language}");
            game.AssertNamesWhole(names.Length > 0 ? names : Names);
            game.AssertLegible();
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    [InlineData("de")]
    public void Names_over_a_full_quay_leave_each_other_room(string language)
    {
        // The letters of each language that the names' font draws widest, twenty of each: one sailor on every place.
        string[] names = [.. "ЩWШЮщmшMЖМЫю".Select(letter => new string(letter, 20))];
        using var crew = new Crew(1);
        var anna = crew.Host;
        anna.Do(() => GameController.Instance.StartRoutine(GameController.Instance.ChangeNick(names[0], Log.Error)));
        anna.Until(() => GameController.Instance.User.Name == names[0]);
        anna.SwitchLanguage(language);
        crew.Gather();
        // Twelve letters make twelve names, and the lobby must have exactly as many places. A map
        // with another number would leave gaps or crowd the sailors, and the test would no longer
        // show a full quay.
        Assert.Equal(names.Length, anna.Ask(() => BattleController.instance!.Map.SpawnLobbyPoints.Length));
        anna.Do(() =>
        {
            // Number 0 is the host, who is aboard already; the others are added from 1 to 11
            // inside her game.
            for (var id = 1; id < names.Length; id++)
                Extras.Board(id, new BattleUserData { Name = names[id] });
        });

        anna.Until(() => BattleController.PlayerCount == names.Length);
        crew.Fleet.Wait(0.5);
        anna.Shot($"names/PreBattleScreen-full-{language}");
        Assert.Empty(anna.Ask(() => NamesRunTogether()));
        anna.AssertNamesWhole(names);
    }

    /// <summary>
    /// The pairs of names over sailors' heads that run into each other. Sailors come ashore side by side, and a name
    /// that covers another's makes both unreadable. To be asked inside a game.
    /// </summary>
    private static string[] NamesRunTogether()
    {
        var plates = Scenes.FindAll<CharacterUI>().Select(sailor => sailor.Controls.NameLabel)
            .Where(label => label is { IsLive: true, PlainText.Length: > 0 })
            .Select(label => (label.PlainText, Extent: Extent(label))).ToArray();
        return
        [
            .. from one in plates
               from other in plates
               where string.CompareOrdinal(one.PlainText, other.PlainText) < 0 && one.Extent.Overlaps(other.Extent)
               select $"\"{one.PlainText}\" runs into \"{other.PlainText}\"",
        ];

        static Box Extent(Label label)
        {
            // Measures from the corner of the first character to the opposite corner of the last,
            // so the drawn text counts and not the label's wider box. This holds for a name on one
            // line.
            var (first, last) = (label.CharacterBox(0)!.Value, label.CharacterBox(label.PlainText.Length - 1)!.Value);
            return Box.Between(label.Object.ToWorld(first.Min), label.Object.ToWorld(last.Max));
        }
    }
}
