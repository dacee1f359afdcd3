/*
 * Scrolls the strip by holding the pointer on the side whose arrow is shown, until the picture
 * that matches the clue comes up. Win lets go then; the halfway play stays pressed in mid-scroll.
 */
using Vantorel.Battle;
using Vantorel.Battle.UI.Minigames;

namespace Vantorel.Tests.Battle.Minigames;

internal sealed class StripSolver() : MiniGameSolver<Minigame_T1_4>(TaskType.m1_task1_4)
{
    private static readonly Vector2 Left = new(560, 200);
    private static readonly Vector2 Right = new(1360, 200);

    public override void PlayHalfway(RunningGame player)
    {
        HoldHintedSide(player);
        player.Until(() => Game.ItemsScroll.Index != 0 && Game.ItemsScroll.Diff > 60);
    }

    public override void Win(RunningGame player)
    {
        HoldHintedSide(player);
        // A tint on this image is the sign to let go.
        player.Until(() => Game.ItemsScroll.Images[1].Color != Color.White);
        player.Release();
        Assert.True(player.Ask(() => Game.ItemsScroll.Images[1].Picture!.Name == Game.ClueImage.Picture!.Name));
    }

    private static void HoldHintedSide(RunningGame player)
    {
        // The side is chosen only once the clue has grown to full size.
        player.Until(() => Game.ClueImage.Object.LocalScale == Vector2.One);
        player.Press(player.Shows("Minigame_T1_4.ArrowLeft") ? Left : Right);
    }
}
