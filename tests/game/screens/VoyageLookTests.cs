/*
 * Plays a voyage with two launched games from the lobby through roles, chat, a meeting and the
 * result, taking pictures and checking legibility on the way. BringExtras fills the room beyond
 * those two with players who exist as data, and Deal and ExtrasVote raise the start and vote
 * events on their behalf. The steps follow the course of a battle, so their order matters: the
 * death comes before the meeting, the votes before the result. The inner Look waits for a screen
 * and lets it settle before the picture.
 */
using Vantorel.Battle;
using Vantorel.Screens;
using Vantorel.Tests.Battle;

namespace Vantorel.Tests.Screens;

/// <summary>Proofreads every screen between the quay and the result, and leaves a picture of each.</summary>
public sealed class VoyageLookTests
{
    /// <summary>
    /// Entry id - 2 goes to player id, so eight names allow at most ten players. A run of twenty
    /// wide letters, Cyrillic and markup put the layout to the test.
    /// </summary>
    private static readonly string[] ExtraNames =
        ["WWWWWWWWWWWWWWWWWWWW", "Дмитрий Жуковский", "Edda", "<b>Finn</b>", "Greta", "Hugo", "Ilse", "Jonas"];

    [Theory]
    [InlineData("en", 4)]
    [InlineData("ru", 10)]
    [InlineData("de", 10)]
    public void Every_text_fits_from_the_quay_to_the_result(string language, int players)
    {
        using var crew = new Crew(2);
        var (anna, boris) = (crew[0], crew[1]);
        foreach (var game in crew.All)
            game.SwitchLanguage(language);

        crew.Gather();
        foreach (var game in crew.All)
            game.Do(() => BringExtras(players));

        anna.Click("PreBattleScreen.RoomSettingsToggle");
        Look(anna, "PreBattleScreen", after: 1.2);
        Look(boris, "PreBattleScreen", "guest");

        anna.Click("PreBattleScreen.ChatButton");
        anna.Click("ChatScreen.KickButton");
        anna.Click("ChatScreen.KickController.Items[1].Toggle");
        Look(anna, "ChatKickController");

        // Id 7 exists only with ten players; with four, player 1 is the one impostor.
        anna.Do(() => Deal(impostors: players > 4 ? [1, 3, 7] : [1]));
        anna.See("BattleRolesScreen");
        Look(anna, "BattleRolesScreen", "crew", after: 1.2);
        Look(boris, "BattleRolesScreen", "impostor");
        anna.SeeGone("BattleRolesScreen");

        boris.Do(() => BattleController.ChatMessageSend("Follow me to the engine room, the lights are out again!"));
        anna.Do(() => BattleController.ChatMessageSend("Иду"));
        Look(anna, "ChatScroll");

        // Set directly in both games, so that they agree that player 2 is dead when the meeting
        // starts.
        foreach (var game in crew.All)
            game.Do(() => BattleController.Players.PlayerDataGet(2).State = Vantorel.Battle.Player.PlayerState.Dead);

        boris.CallMeeting();
        anna.See("VotingScreen");
        anna.Do(() => ExtrasVote(players));
        anna.Until(() => BattleController.Voting!.IsVoting);
        anna.Click("VotingScreen.Items[1].Toggle");
        Look(anna, "VotingScreen");

        anna.Click("VotingScreen.ChatButton");
        anna.Type("Кто был в машинном отделении? 🤔");
        Look(anna, "ChatScreen");
        anna.Click("ChatScreen.CloseButton");
        anna.VoteFor(null);
        boris.VoteFor(3);
        anna.See("VotingScreen.ContinueButton");
        Look(anna, "VotingScreen", "result");
        anna.See("BlackScreen");
        Look(anna, "BlackScreen");
        anna.SeeGone("BlackScreen");

        // True for the four-player case and false for the ten-player ones, so both results get
        // proofread across the cases.
        crew.DeclareEnd(crewWon: players == 4);
        anna.See("BattleRolesScreen");
        crew.Fleet.Wait(2);
        foreach (var game in crew.All)
            game.Click("PopupNewAchievementScreen.CloseButton");

        Look(anna, "BattleRolesScreen", "crew-result");
        Look(boris, "BattleRolesScreen", "impostor-result");

        void Look(RunningGame game, string screen, string? view = null, double after = 0.3)
        {
            game.See(screen);
            crew.Fleet.Wait(after);
            game.Shot(view is null ? $"{screen}-{language}" : $"{screen}-{view}-{language}");
            game.AssertLegible();
        }
    }

    /// <summary>Fills the room with players who exist on this device alone, and are cheaper than whole games.</summary>
    private static void BringExtras(int players)
    {
        for (var id = 2; id < players; id++)
        {
            // Ids 3, 6 and 9 get pets 1, 3 and 4 by integer division; the others get none.
            var outfit = new CharacterVisualInfo
            {
                Hat = ResourceManager.ItemsHats[id].Type,
                Pet = id % 3 == 0 ? ResourceManager.ItemsPets[id / 2].Type : ItemType.None,
            };
            Extras.Board(id, new BattleUserData { Name = ExtraNames[id - 2], VisualInfo = outfit });
        }
    }

    private static void Deal(int[] impostors)
    {
        // The ids are copied first, so a handler that changes the player list cannot break the
        // loop.
        foreach (var id in BattleController.Players.Data.Select(player => player.ID).ToArray())
        {
            var hand = new BattleUserStartData { Tasks = Crew.EasyTasks, IsImpostor = impostors.Contains(id) };
            GameEvents.Raise(GameEvent.BattleStart(hand, id));
        }
    }

    private static void ExtrasVote(int players)
    {
        // Starts at 3 because player 2 is dead. With ten players, 3 and 5 cast EmptyID, 7 votes
        // for 0, and 4, 6, 8 and 9 vote for 3; with four, a single EmptyID is cast.
        for (var id = 3; id < players; id++)
            GameEvents.Raise(GameEvent.VoteCast(id is 3 or 5 ? GameEvent.EmptyID : id == 7 ? 0 : 3, id));
    }
}
