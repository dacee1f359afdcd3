/*
 * Hands a click on a bubble to the game, with the kind of fish inside, and plays the pop whether
 * or not that kind was wanted. The game calls Init at each deal, so a bubble changes its fish.
 */
namespace Vantorel.Battle.UI.Minigames;

/// <summary>A bubble with a fish in it, to be tapped.</summary>
public sealed class FishBubbleController : Component, IPointerClickHandler
{
    public const string Offset = "offset";
    public const string TappedTrigger = "tapped";

    private Minigame_T13_1 minigame = null!;

    public required Image Image { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>The kind of fish.</summary>
    public int Index { get; private set; }

    public void Init(Minigame_T13_1 minigame, int index)
    {
        (this.minigame, Index) = (minigame, index);
        Image.Picture = minigame.FishSprites[index];
        // A random phase keeps the bubbles from swaying in step.
        Animator.SetFloat(Offset, Dice.Value);
    }

    public void OnPointerClick(Pointer pointer)
    {
        if (!minigame.IsOn)
            return;

        minigame.OnBubbleClick(Index);
        Animator.SetTrigger(TappedTrigger);
    }
}
