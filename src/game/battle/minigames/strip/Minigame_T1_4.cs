using Tamsel;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>Take a bearing: hold either side to sweep the horizon until the landmark on the card is in sight.</summary>
public sealed class Minigame_T1_4 : MiniGameBase, IPointerDownHandler, IPointerUpHandler
{
    private const int NoTarget = -1;
    private const int LeftHeld = 1;
    private const int RightHeld = -1;
    private const float OpeningPause = 1;
    private const float SlideSeconds = 1;

    /// <summary>The hint arrows come this long before the panels are in, and go this long after they leave.</summary>
    private const float ArrowsOverlap = 0.3f;

    private const float BlinkSeconds = 0.5f;
    private const float FlashSeconds = 0.25f;

    private static readonly int[] Targets = [3, 4, 5, 6, 7, 8];
    private static readonly (float Out, float In) Layer1Y = (293, -5);
    private static readonly (float Out, float In) Layer2Y = (27, -603);
    private static readonly Color Found = new(0, 1, 0);

    private int moveDirection;
    private int targetIndex = NoTarget;
    private bool isActive;
    private bool showArrows;

    public required RectNode Layer1 { get; init; }

    public required RectNode Layer2 { get; init; }

    public required InfScroll CompassScroll { get; init; }

    public required ItemsScroll ItemsScroll { get; init; }

    /// <summary>Shown while the left side is held.</summary>
    public required SceneObject ButtonArrowLeft { get; init; }

    /// <summary>Shown while the right side is held.</summary>
    public required SceneObject ButtonArrowRight { get; init; }

    /// <summary>Shown when the shorter way to the landmark is to the left.</summary>
    public required Image ArrowLeft { get; init; }

    public required Image ArrowRight { get; init; }

    public required Image ClueImage { get; init; }

    /// <summary>At least ten.</summary>
    public required Picture[] ItemSprites { get; init; }

    public required Picture[] ItemClueSprites { get; init; }

    public float MatchDistance { get; set; } = 30;

    private Image CentreImage => ItemsScroll.Images[1];

    public void OnPointerDown(Pointer pointer) =>
        moveDirection = pointer.Position.X < Screen.Width / 2 ? LeftHeld : RightHeld;

    public void OnPointerUp(Pointer pointer) => moveDirection = 0;

    protected override void OnEnable()
    {
        (targetIndex, isActive, showArrows, moveDirection) = (NoTarget, false, false, 0);
        CentreImage.Color = Color.White;
        StartRoutine(Begin());
    }

    protected override void OnDisable()
    {
        Tween.StopAll(this);
        Tween.StopAll(ClueImage.Object);
    }

    protected override void OnUpdate()
    {
        // A long frame is taken in strides too short to step over the landmark.
        var stride = MatchDistance / 2 / ItemsScroll.Speed;
        for (var left = Clock.Delta; left > 0 && isActive && moveDirection != 0; left -= stride)
            Sweep(MathF.Min(left, stride));

        ButtonArrowLeft.Active = isActive && moveDirection == LeftHeld;
        ButtonArrowRight.Active = isActive && moveDirection == RightHeld;

        var ahead = targetIndex - ItemsScroll.Index;
        var leftIsShorter = Math.Abs(ahead - ItemSprites.Length) < Math.Abs(ahead);
        ArrowLeft.Object.Active = showArrows && leftIsShorter;
        ArrowRight.Object.Active = showArrows && !leftIsShorter;
    }

    private void Sweep(float seconds)
    {
        if (moveDirection == LeftHeld)
        {
            CompassScroll.MoveRight(seconds);
            ItemsScroll.MoveRight(seconds);
        }
        else
        {
            CompassScroll.MoveLeft(seconds);
            ItemsScroll.MoveLeft(seconds);
        }

        if (ItemsScroll.DiffAdj <= MatchDistance && ItemsScroll.InRing(ItemsScroll.Index) == targetIndex)
        {
            isActive = false;
            StartRoutine(Finish());
        }
    }

    private IEnumerator Begin()
    {
        var order = Tamsel.Helper.RandomIndices(0, ItemSprites.Length - 1);
        ItemsScroll.Sprites = [.. order.Select(item => ItemSprites[item])];
        ItemsScroll.ResetState();
        CompassScroll.ResetState();
        targetIndex = Targets.Random();
        ClueImage.Picture = ItemClueSprites[order[targetIndex + 1]];
        ClueImage.Object.LocalScale = Vector2.Zero;
        (Layer1.AnchoredPosition, Layer2.AnchoredPosition) = (new(0, Layer1Y.Out), new(0, Layer2Y.Out));
        yield return Wait.Seconds(OpeningPause);

        Slide(Layer1Y.In, Layer2Y.In, clueScale: 1, Ease.OutCubic);
        yield return Wait.Seconds(SlideSeconds - ArrowsOverlap);
        showArrows = true;
        yield return Wait.Seconds(ArrowsOverlap);

        for (isActive = true; isActive;)
        {
            ArrowLeft.Alpha = ArrowRight.Alpha = 0;
            yield return Wait.Seconds(BlinkSeconds);
            ArrowLeft.Alpha = ArrowRight.Alpha = 1;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    private IEnumerator Finish()
    {
        foreach (var color in new[] { Found, Color.White, Found, Color.White })
        {
            CentreImage.Color = color;
            yield return Wait.Seconds(FlashSeconds);
        }

        Slide(Layer1Y.Out, Layer2Y.Out, clueScale: 0, Ease.InCubic);
        yield return Wait.Seconds(ArrowsOverlap);
        showArrows = false;
        yield return Wait.Seconds(SlideSeconds - ArrowsOverlap);
        RaiseDone(true);
    }

    private void Slide(float layer1Y, float layer2Y, float clueScale, Ease ease)
    {
        foreach (var (layer, y) in new[] { (Layer1, layer1Y), (Layer2, layer2Y) })
        {
            Tween.To(() => layer.AnchoredPosition, place => layer.AnchoredPosition = place, new(0, y), SlideSeconds)
                .Eased(ease)
                .For(this);
        }

        ClueImage.Object.ScaleTo(clueScale, SlideSeconds).Eased(ease);
    }
}
