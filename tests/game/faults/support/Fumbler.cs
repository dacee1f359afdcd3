using Vantorel.Battle;
using Vantorel.Battle.Map;
using Vantorel.Tests.Battle;

namespace Vantorel.Tests.Faults;

/// <summary>Clicks, drags, keys and words at random, and fails on the first error that they cause.</summary>
internal sealed class Fumbler(RunningGame game, Random random)
{
    private const string UseButton = Seamanship.UseButton + ".Button";

    /// <param name="staysAboard">Keeps off the button that leaves the battle.</param>
    public void Fumble(int moves, bool staysAboard = false)
    {
        for (var move = 0; move < moves; move++)
        {
            Move(staysAboard);
            game.Driver.Wait(random.Either(0, 0, 0.05, 0.3));
            Assert.Empty(game.Errors);
        }

        game.Do(() => Input.ReleaseAll());
        if (random.OneIn(4))
            game.Glance();
    }

    /// <summary>Mostly a control or a piece of the mini-game; never the button that quits the game.</summary>
    private static Vector2 Aim(Random random, bool staysAboard)
    {
        var screens = Hands.Manager;
        Selectable[] shunned = staysAboard
            ? [screens.MainMenu.Controls.ExitButton, screens.Settings.Controls.LeaveGameButton]
            : [screens.MainMenu.Controls.ExitButton];
        var target = screens.Battle.Controls.MinigameGame.Object is { IsShown: true } miniGame && !random.OneIn(20)
            ? random.Among(miniGame.FindBelow<Graphic>().Where(piece => piece.TakesPointer))?.Object
            : random.OneIn(5) ? null : random.Among(Hands.InReach())?.Object;
        var point = target?.Rect.WorldBox.Centre ?? random.OnScreen();

        // By place, not by what lies on top: that may be gone when the press comes.
        var isShunned = Array.Exists(shunned, button => button.Object.IsShown && button.Rect.Contains(point));
        return isShunned ? Vector2.Zero : point;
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

    private void Move(bool staysAboard)
    {
        var (point, whim) = (Aim(staysAboard), random.Next());
        switch (random.Next(20))
        {
            case < 8:
                game.Click(point);
                break;
            case 8:
                game.Do(() => Hands.Tap(point));
                game.Do(() => Hands.Tap(point));
                game.Driver.Step();
                break;
            case < 13:
                var offScreen = random.OnScreen() * 3 - Screen.Size;
                game.Drag(point, random.OneIn(4) ? offScreen : Aim(staysAboard), random.Between(0, 0.3));
                break;
            case < 15:
                PressAKey();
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
                game.Driver.Step();
                break;
        }
    }

    private Vector2 Aim(bool staysAboard)
    {
        var whim = random.Next();
        return game.Ask(() => Aim(new Random(whim), staysAboard));
    }

    /// <summary>Some keys stay down for the moves that follow.</summary>
    private void PressAKey()
    {
        var key = random.OneIn(2)
            ? random.Either(Enum.GetValues<Key>())
            : random.Either(Key.W, Key.A, Key.S, Key.D, Key.Enter, Key.Escape, Key.Backspace, Key.Control);
        if (random.OneIn(4))
            game.SetKey(key, down: true);
        else
            game.Key(key, random.Between(0, 0.5));
    }
}
