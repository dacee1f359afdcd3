/*
 * Plugs three hoses into the slots of the same number and then presses the start button. The
 * halfway play first tries a wrong slot, a throw off the screen and a start with one hose, then
 * uses Win to begin a proper run and halts it.
 */
using Vantorel.Battle;
using Vantorel.Battle.UI.Minigames.T5_2;

namespace Vantorel.Tests.Battle.Minigames;

internal sealed class PipesSolver() : MiniGameSolver<Minigame_T5_2>(TaskType.m1_task5_2)
{
    public override void PlayHalfway(RunningGame player)
    {
        var start = Where(player, 0);
        Assert.Equal(start, Drop(player, 0, Slot(player, 1)));

        // Thrown off the screen, a hose stays within reach and above the limit.
        var corner = Drop(player, 0, new Vector2(1900, 10));
        Assert.Equal(player.Ask(() => Game.Tubes[0].Limit.Position.Y), corner.Y);
        player.Drag(corner - new Vector2(20, 0), Slot(player, 0));
        Assert.True(player.Ask(() => Game.Tubes[0].IsPlugged));

        player.Click("Minigame_T5_2.Button");
        // With only one hose plugged, the button has to be off and ready again before the real
        // start.
        player.Until(() => !Game.Button.IsOn && Game.Button.Interactable);

        // Hose 0 is plugged already, and is simply dropped on its own slot again. The click that
        // ends Win starts the progress, and the one 1.3 seconds later stops it near the middle.
        Win(player);
        player.Driver.Wait(1.3);
        player.Click("Minigame_T5_2.ButtonActive");
        var halted = player.Ask(() => Game.Progress.Slider.Value);
        player.Driver.Wait(2);
        Assert.InRange(halted, 0.4f, 0.6f);
        // Two more seconds may not move the slider by more than 0.02.
        Assert.Equal(halted, player.Ask(() => Game.Progress.Slider.Value), 0.02f);
    }

    public override void CheckReopened(RunningGame player) => Assert.True(player.Ask(() =>
        Game.Progress.Slider.Value == 0 && Game.Button.Object.Active && !Game.Tubes.Any(tube => tube.IsPlugged)));

    public override void Win(RunningGame player)
    {
        for (var tube = 0; tube < 3; tube++)
            Drop(player, tube, Slot(player, tube));
        player.Click("Minigame_T5_2.ButtonActive");
    }

    private static Vector2 Where(RunningGame player, int tube) => player.Ask(() => Game.Tubes[tube].Object.Position);

    private static Vector2 Slot(RunningGame player, int slot) => player.Ask(() => Game.Snaps[slot].Position);

    private static Vector2 Drop(RunningGame player, int tube, Vector2 point)
    {
        player.Drag(Where(player, tube), point);
        return Where(player, tube);
    }
}
