namespace Vantorel.Battle.UI.Minigames;

/// <summary>A card that shows a wanted fish in grey, and in colour once it is found.</summary>
public sealed class FishTargetController : Component
{
    public const string WantedState = "wanted";
    public const string GotTrigger = "got";

    public required Image Image { get; init; }
    public required Image ImageGreyscale { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>The kind of fish.</summary>
    public int Index { get; private set; }

    /// <summary>Whether the fish is still to be found.</summary>
    public bool IsOn { get; private set; }

    public void Init(Minigame_T13_1 minigame, int index)
    {
        (Image.Picture, ImageGreyscale.Picture) = (minigame.FishSprites[index], minigame.FishSpritesGreyscale[index]);
        (IsOn, Index) = (true, index);
        Animator.Play(WantedState);
    }

    public void Done()
    {
        Animator.SetTrigger(GotTrigger);
        IsOn = false;
    }
}
