/*
 * Builds the tree of the burger game from one table, Layers, whose order is the stacking order.
 * Each entry becomes an ingredient to drag and a line of the recipe, and its index is the layer
 * number that the drag handler carries. The plate gets the highest index, 5 for these six layers,
 * so it follows the table's length.
 */
using Vantorel.Screens;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>The galley: ingredients on shelves, a plate on the table, and the recipe on the wall.</summary>
internal static class BurgerLayout
{
    /// <summary>From the bottom up: where each waits on the shelves, and how high it lies on the plate.</summary>
    private static readonly (string Name, Vector2 Shelf, float Height)[] Layers =
    [
        ("bun-bottom", new(-250, 36), -82),
        ("patty", new(-490, 246), -52),
        ("cheese", new(-490, -174), -36),
        ("tomato", new(-250, -174), -14),
        ("lettuce", new(-250, 246), 4),
        ("bun-top", new(-490, 44), 48),
    ];

    public static MiniGameBehaviour Build()
    {
        // The game needs references to Blocker and TaskFailed, so they are made first, and the
        // same two objects join the tree at its end.
        var game = new BurgerMiniGameBehaviour
        {
            Blocker = Ui.Block("blocker", Palette.Signal.WithAlpha(0.22f)).Stretch().Solid(),
            TaskFailed = Ui.Picture("refusal", Art("refusal")).At(140, 70).With(Animator.Playing(
                new Clip(0.5f).Turn("", (0, 0), (0.08f, 12), (0.2f, -12), (0.32f, 8), (0.5f, 0)))),
        };
        return MiniGameFrame.Build("burger", game,
            Ui.Picture("galley", Art("galley")),
            Ui.Picture("recipe", Art("recipe")).At(488, 118).Turned(-3).Adopt([.. Layers.Select(RecipeLine)]),
            Ui.Picture("arrow", Art("arrow")).At(140, 130).With(new Drift { Bob = 12, Period = 1.2f }),
            Ui.Picture("plate", Art("plate")).At(140, -110).Scaled(1.45f).Solid()
                .With(new Plate { Order = true, MaxLayer = Layers.Length - 1 }),
            Ui.Group("ingredients", [.. Layers.Select(Ingredient)]),
            TouchRing.Build(),
            game.Blocker,
            game.TaskFailed);
    }

    /// <summary>
    /// Select passes the index as number, so moving an entry in Layers changes which layer it
    /// counts as.
    /// </summary>
    private static SceneObject Ingredient((string Name, Vector2 Shelf, float Height) layer, int number) =>
        Ui.Picture(layer.Name, Art(layer.Name)).Size(230, 170).At(layer.Shelf.X, layer.Shelf.Y).Solid()
            .With(new ItemDragHandler { LayerNumber = number, Offset = new Vector2(0, layer.Height) });

    /// <summary>
    /// Lines are numbered from 1 and climb by 66, so the recipe reads upwards like the stack:
    /// bun-bottom is 1 at y = -178, bun-top is 6 at y = -178 + 330 = 152.
    /// </summary>
    private static SceneObject RecipeLine((string Name, Vector2 Shelf, float Height) layer, int number) =>
        Ui.Group(layer.Name,
            Ui.Text("number").Bold().Says($"{number + 1}").Size(48).At(-84, 0),
            Ui.Picture("picture", Art(layer.Name)).Size(146, 80).At(24, 0))
            .At(0, -178 + 66 * number).Surfaced(light: true);

    /// <summary>
    /// A layer's name is also its picture's name, for the shelf and the recipe alike, so the two
    /// must be renamed together.
    /// </summary>
    private static Picture Art(string name) => Picture.Load($"minigames/burger/{name}");
}
