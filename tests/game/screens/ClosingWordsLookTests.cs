/*
 * Plays a two-player battle, once per language, that Boris wins as impostor through an oxygen
 * sabotage. Each player then sees a closing hint, and after closing it the achievements notice
 * over the ending. Look photographs each of these screens and checks that its text is legible.
 */
using Vantorel.Battle;
using Vantorel.Screens;
using Vantorel.Tests.Battle;
using static Vantorel.Screens.TutorialPopup.PopupType;

namespace Vantorel.Tests.Screens;

/// <summary>What the two sides are told when the impostors win by a sabotage, with the crew still alive.</summary>
public sealed class ClosingWordsLookTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    [InlineData("de")]
    public void The_closing_hints_and_the_achievements_notice_read_right_for_either_side(string language)
    {
        using var crew = new Crew(2, hints: true);
        var (anna, boris) = (crew[0], crew[1]);
        foreach (var game in crew.All)
        {
            game.SwitchLanguage(language);
            // Counts all hints but two as seen, so that no other hint takes the popup's place
            // during the battle.
            game.Do(() => GameController.Instance.Settings.TutorialsPopupsSeen.AddRange(
                Enum.GetValues<TutorialPopup.PopupType>().Where(hint => hint is not (P1_14 or P2_11))));
        }

        crew.Gather().Deal([1], Crew.EasyTasks);
        boris.Sabotage(SabotageType.Oxygen);
        foreach (var (game, side) in (ReadOnlySpan<(RunningGame, string)>)[(anna, "crew"), (boris, "impostor")])
        {
            game.See("TutorialPopup", seconds: 60);
            Look(game, "TutorialPopup", side);
            game.Click("TutorialPopup.Button");
        }

        foreach (var (game, outcome) in (ReadOnlySpan<(RunningGame, string)>)[(anna, "defeat"), (boris, "victory")])
        {
            game.See("BattleRolesScreen.Ending");
            Look(game, "PopupNewAchievementScreen", outcome);
        }

        // The name holds screen, view and language, so the four pictures of each language, twelve
        // in all, do not overwrite one another.
        void Look(RunningGame game, string screen, string view)
        {
            game.See(screen);
            crew.Fleet.Wait(0.5);
            game.Shot($"words/{screen}-{view}-{language}");
            game.AssertLegible();
        }
    }
}
