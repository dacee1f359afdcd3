/*
 * One player's game is pelted with random input in the menus, in free play and in about half of
 * its mini-games, and must raise no error and still get home. The Fumbler does the pressing and
 * checks for errors after each move, while FindTheWayBack closes each stage. The mini-games are
 * opened by raising their event directly, which needs a battle that is still running, so the
 * fumbling there stays aboard.
 */
using Vantorel.Battle;
using Vantorel.Tests.Battle;

namespace Vantorel.Tests.Faults;

/// <summary>A player who presses, drags and types without looking.</summary>
public sealed class RandomInputTests
{
    private const int Rounds = 3;
    private const int MovesPerRound = 120;
    private const int MovesPerMiniGame = 12;

    [Fact]
    public void Menus_free_play_and_mini_games_take_anything_and_leave_a_way_back() =>
        Seeds.Play(3, () => new Crew(1, hints: true), (crew, random) =>
        {
            var (anna, fumbler) = (crew.Host, new Fumbler(crew.Host, random));
            for (var round = 0; round < Rounds; round++)
            {
                fumbler.Fumble(MovesPerRound);
                anna.FindTheWayBack();
            }

            anna.StartFreePlay();
            for (var round = 0; round < Rounds; round++)
                fumbler.Fumble(MovesPerRound, staysAboard: true);
            anna.FindTheWayBack();

            anna.StartFreePlay();
            anna.See("BattleScreen");
            anna.Do(() => BattleController.RoomSettings.ShortTasks = byte.MaxValue);
            // The count is asked once and Open looks the step up again by index, so Steps has to
            // list them in the same order each time.
            foreach (var step in Enumerable.Range(0, anna.Ask(() => Steps().Length)).Where(_ => random.OneIn(2)))
            {
                anna.Do(() => ClosePanel());
                crew.Fleet.Wait(random.Either(0.1, 1, 1, 1));
                anna.Do(() => Open(step));
                fumbler.Fumble(MovesPerMiniGame, staysAboard: true);
            }

            anna.FindTheWayBack();
        });

    private static TaskController[] Steps() => BattleController.instance is { } battle
        ? [.. battle.Map.Object.FindBelow<TaskController>().Where(step => step.Data.MinigameTemplate is not null)]
        : [];

    private static void ClosePanel()
    {
        var (screens, panels) = (Hands.Manager, Hands.Manager.Battle.Controls);
        Selectable?[] crosses =
        [
            screens.TutorialPopup.Controls.Button, screens.Settings.ButtonClose, panels.MinigameCloseButton,
            panels.MinimapCloseButton, panels.SecCamsCloseButton,
        ];
        // Any stops at the first button that takes the press, so one call closes one panel at
        // most, and a missing or covered button is passed over.
        _ = crosses.Any(Hands.Tap);
    }

    /// <summary>Free play deals only a few tasks, and the other mini-games should have their turn too.</summary>
    private static void Open(int step)
    {
        // With a panel still in the way nothing opens, and the fumbling goes on with what is on
        // show.
        if (Hands.Manager.Battle is { IsOpen: true, IsOverlayShown: false } && !BattleController.IsPaused)
            GameEvents.Raise(GameEvent.ActionActivate(Steps()[step].Data));
    }
}
