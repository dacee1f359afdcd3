using Vantorel.Battle;
using Vantorel.Battle.Map;
using Vantorel.Tests.Battle;

namespace Vantorel.Tests.Faults;

/// <summary>A player who presses, drags and types without looking.</summary>
public sealed class RandomInputTests
{
    private const string UseButton = Seamanship.UseButton + ".Button";
    private const int Rounds = 3;
    private const int MovesPerRound = 150;

    [Fact]
    public void The_menus_take_anything_and_leave_a_way_back() => Seeds.Play(3, Launch, (crew, random) =>
    {
        for (var round = 0; round < Rounds; round++)
        {
            Fumble(crew.Host, random, staysAboard: false);
            crew.Host.FindTheWayBack();
        }
    });

    [Fact]
    public void Free_play_takes_anything_and_leaves_a_way_back() => Seeds.Play(3, Launch, (crew, random) =>
    {
        crew.Host.StartFreePlay();
        for (var round = 0; round < Rounds; round++)
            Fumble(crew.Host, random, staysAboard: true);

        crew.Host.FindTheWayBack();
    });

    private static Crew Launch() => new(1, hints: true);

    private static void Fumble(RunningGame game, Random random, bool staysAboard)
    {
        for (var move = 0; move < MovesPerRound; move++)
        {
            var whim = random.Next();
            var point = game.Ask(() => Aim(new Random(whim), staysAboard));
            switch (random.Next(20))
            {
                case < 9:
                    game.Click(point);
                    break;
                case 9:
                    game.Do(() => Hands.Tap(point));
                    game.Do(() => Hands.Tap(point));
                    game.Driver.Step();
                    break;
                case 10 or 11 or 12:
                    game.Drag(point, random.OnScreen() * 1.2f - Screen.Size * 0.1f, random.Between(0, 0.3));
                    break;
                case 13 or 14:
                    PressKeys(game, random);
                    break;
                case 15:
                    game.Type(random.Words());
                    game.Wheel(random.Next(-9, 10));
                    break;
                case 16:
                    // The press outlasts whatever happens on the screen meanwhile.
                    game.Press(point);
                    game.Driver.Wait(random.Between(0, 2));
                    game.Release();
                    break;
                default:
                    game.Do(() => VisitASpot(new Random(whim)));
                    game.Driver.Wait(0.1);
                    game.Do(() => Hands.Tap(ControlPath.Find(UseButton) as Selectable));
                    break;
            }

            game.Driver.Wait(random.Either(0, 0, 0.05, 0.3));
            Assert.Empty(game.Errors);
        }

        game.Glance();
        game.Do(() => Input.ReleaseAll());
    }

    /// <summary>Some keys stay down for the moves that follow.</summary>
    private static void PressKeys(RunningGame game, Random random)
    {
        var key = random.OneIn(2)
            ? random.Either(Enum.GetValues<Key>())
            : random.Either(Key.W, Key.A, Key.S, Key.D, Key.Enter, Key.Escape, Key.Backspace, Key.Control);
        if (random.OneIn(4))
            game.SetKey(key, down: true);
        else
            game.Key(key, random.Between(0, 0.5));
    }

    /// <summary>Mostly a control, else anywhere; never the button that quits the game.</summary>
    private static Vector2 Aim(Random random, bool staysAboard)
    {
        var screens = Hands.Manager;
        Selectable[] shunned = staysAboard
            ? [screens.MainMenu.Controls.ExitButton, screens.Settings.Controls.LeaveGameButton]
            : [screens.MainMenu.Controls.ExitButton];
        var control = random.OneIn(screens.Battle.IsOverlayShown ? 8 : 1) && !random.OneIn(5)
            ? random.Among(Hands.InReach())
            : null;
        var point = control?.Rect.WorldBox.Centre ?? random.OnScreen();

        // By place, not by what lies on top: that may be gone when the press comes.
        return shunned.Any(button => button.Object.IsShown && button.Rect.Contains(point)) ? Vector2.Zero : point;
    }

    /// <summary>Chance alone would seldom walk as far as a task, a vent or a dummy.</summary>
    private static void VisitASpot(Random random)
    {
        if (!BattleController.Player.Exists() || BattleController.IsPaused)
            return;

        var map = BattleController.instance!.Map.Object;
        var spots = BattleController.RoomInfo!.State == RoomState.None
            ? map.Child("actions").Children.Where(spot => spot.Name == $"{ActionName.Customize}")
            : random.Either(
                map.FindBelow<TaskController>().Where(step => !step.Data.Disabled).Select(step => step.Object),
                map.Child("actions").Children,
                map.FindBelow<VentController>().Select(vent => vent.Object),
                BattleController.Players.Data.Select(player => player.CharacterController.Object));
        if (random.Among(spots) is { } chosen)
            BattleController.Player.Teleport(chosen.Position);
    }
}
