namespace Vantorel.Battle.UI.Minigames;

/// <summary>Counts the layers of the burger and knows which may come next.</summary>
public sealed class Plate : Component
{
    private int layers;

    /// <summary>Whether every layer must come in its turn. Otherwise only the top one must.</summary>
    public bool Order { get; set; }

    /// <summary>The number of the top layer; the bottom one is 0.</summary>
    public int MaxLayer { get; set; }

    private bool IsFull => layers > MaxLayer;

    public bool IsOrderCorrect(int layer) => layer == layers || (!Order && layer != MaxLayer);

    public void AddItem()
    {
        layers++;
        if (IsFull)
            Object.FindAbove<BurgerMiniGameBehaviour>()!.FinishGame();
    }

    // A finished burger that is asked for again is taken apart, as there would be no move left to make.
    protected override void OnEnable()
    {
        if (!IsFull)
            return;

        layers = 0;
        foreach (var ingredient in Object.FindBelow<ItemDragHandler>())
            ingredient.PutBack();
    }
}
