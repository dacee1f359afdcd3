/*
 * Builds the burger by dragging the ingredients to the plate in the order of Shelved. PlayHalfway
 * leaves four on the plate and a fifth in the air, so CheckReopened expects that one and the top
 * one on the shelf, and Win needs to add only these.
 */
using Vantorel.Battle;
using Vantorel.Battle.UI.Minigames;

namespace Vantorel.Tests.Battle.Minigames;

internal sealed class BurgerSolver() : MiniGameSolver<BurgerMiniGameBehaviour>(TaskType.m1_task4_1, step: 1)
{
    private const string Refusal = "BurgerMiniGameBehaviour.TaskFailed";

    public override void PlayHalfway(RunningGame player)
    {
        var shelved = Shelved(player);
        // Dropping one ingredient on another is no mistake, while the second layer on an empty
        // plate is refused and goes back.
        player.Drag(shelved[0], shelved[1]);
        Assert.False(player.Shows(Refusal));
        player.Drag(shelved[1], player.Where("Plate"));
        Assert.True(player.Shows(Refusal));
        Assert.Equal(shelved, Shelved(player));
        player.SeeGone(Refusal);

        foreach (var ingredient in shelved[..4])
            player.Drag(ingredient, player.Where("Plate"));
        player.Press(shelved[4]);
        player.Glide(player.Where("Plate") + new Vector2(-120, 330), 0.3);
    }

    public override void CheckReopened(RunningGame player) => Assert.Equal(2, Shelved(player).Length);

    public override void Win(RunningGame player)
    {
        foreach (var ingredient in Shelved(player))
            player.Drag(ingredient, player.Where("Plate"));
    }

    /// <summary>Where the ingredients are that are not on the plate yet, from the lowest layer up.</summary>
    private static Vector2[] Shelved(RunningGame player) => player.Ask(() => Game.Object.FindBelow<ItemDragHandler>()
        .Where(ingredient => ingredient.Object.FindAbove<Plate>() is null)
        .OrderBy(ingredient => ingredient.LayerNumber)
        .Select(ingredient => ingredient.Object.Position)
        .ToArray());
}
