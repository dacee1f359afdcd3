namespace Vantorel.Battle.Player;

/// <summary>The drawn side of a sailor, in the battle or on a screen: pose, colour, hat and pet.</summary>
public sealed partial class CharacterVisual : Component
{
    /// <summary>For <see cref="Set"/>: leaves the sorting layer as it is.</summary>
    public const int KeepLayer = -1;

    private const int NoColor = -1;
    private const int SkeletonLift = 2;
    private const int SpriteLift = 3;
    private const int HatOrder = 1;

    [NotCopied] private int colorIndex = NoColor;
    private State prevState;

    public enum State
    {
        Idle = 0,
        Moving = 1,
        Dead = 2,
        Ghost = 3,
        Button = 4,
        Killing = 5,
    }

    public List<SpriteRenderer> SpriteDrawers { get; private set; } = [];

    public List<RigRenderer> Skeletons { get; private set; } = [];

    public required SceneObject HatContainer { get; init; }

    public required SceneObject PetContainer { get; init; }

    /// <summary>Whether this is a large sailor on a screen, whose pet shows off.</summary>
    public bool IsX4 { get; init; }

    public required CharacterAnimator Animator { get; init; }

    public int SortingLayerId { get; private set; } = SortingLayers.Character;

    /// <summary>The sailor's own rig, for a screen that poses it directly.</summary>
    public RigRenderer Skeleton => Animator.Skeleton;

    public bool IsLeft
    {
        get => Animator.Left;
        set => Animator.Left = value;
    }

    public bool IsMoving => Animator.Moving;

    /// <summary>Puts everything drawn on a sorting layer, and inside the light's mask or free of it.</summary>
    public void Set(int sortingLayerId, bool masked)
    {
        SortingLayerId = sortingLayerId == KeepLayer ? SortingLayerId : sortingLayerId;
        CollectRenderers();
        foreach (var renderer in SpriteDrawers.Concat<Renderer>(Skeletons))
            (renderer.SortingLayer, renderer.Masked) = (SortingLayerId, masked);
    }

    public void SetOrder(int sortingOrder)
    {
        // A hat that was put on since the last Set must go down with its sailor.
        CollectRenderers();
        Skeletons.ForEach(skeleton => skeleton.Order = sortingOrder + SkeletonLift);
        SpriteDrawers.ForEach(sprite => sprite.Order = sortingOrder + SpriteLift);
    }

    public void SetColor(int colorIndex)
    {
        if (colorIndex != this.colorIndex)
        {
            Animator.Paint(colorIndex);
            this.colorIndex = colorIndex;
        }
    }

    /// <summary>With <paramref name="clear"/> a state is applied anew, and idling also ends a task's pose.</summary>
    public void SetState(State state, bool clear = false)
    {
        if (state == prevState && !clear)
            return;

        prevState = state;
        switch (state)
        {
            case State.Idle:
                (Animator.Killing, Animator.Moving) = (false, false);
                Animator.Button &= !clear;
                LivelyPet?.SetIdle(IsX4);
                break;
            case State.Moving:
                (Animator.Button, Animator.Moving) = (false, true);
                LivelyPet?.Run();
                break;
            case State.Dead:
                LivelyPet?.Dead();
                (Animator.Dead, Animator.Moving) = (true, false);
                Animator.Refresh();
                break;
            case State.Ghost:
                (Animator.Dead, Animator.Ghost) = (false, true);
                Animator.Refresh();
                break;
            case State.Button:
                Animator.Button = true;
                break;
            case State.Killing:
                Animator.Killing = true;
                Animator.Refresh();
                break;
        }
    }

    /// <summary>Puts on a copy of a hat's template, and returns the copy's sprites.</summary>
    public SpriteRenderer[] HatAdd(SceneObject? template)
    {
        ArgumentNullException.ThrowIfNull(template);
        var sprites = Template.Copy(template, HatContainer).FindBelow<SpriteRenderer>();
        foreach (var sprite in sprites)
        {
            sprite.Object.Layer = Skeleton.Object.Layer;
            (sprite.SortingLayer, sprite.Order, sprite.SharesSheet) = (SortingLayerId, HatOrder, true);
        }

        return [.. sprites];
    }

    public void HatRemove() => DestroyChildren(HatContainer);

    protected override void OnDisable() => colorIndex = NoColor;

    private static void DestroyChildren(SceneObject parent)
    {
        foreach (var child in parent.Children.ToArray())
            child.Destroy();
    }

    private void CollectRenderers() =>
        (SpriteDrawers, Skeletons) = (Object.FindBelow<SpriteRenderer>(), Object.FindBelow<RigRenderer>());
}
