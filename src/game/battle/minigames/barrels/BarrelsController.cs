/*
 * Keeps the split as one number, the count on the left, and shows it by activating places in both
 * stacks. A button press goes through Move to Set and then Blink, which reports to Minigame_T5_1
 * at its end.
 */
namespace Vantorel.Battle.UI.Minigames;

/// <summary>Two stacks that share eight barrels. The barrel that was moved last blinks before it counts.</summary>
public sealed class BarrelsController : Component
{
    public const int Count = 8;
    public const int Balanced = Count / 2;

    private const float BlinkSeconds = 0.35f;

    private Image? blinkImage;

    /// <summary>The places of the left stack, in the order in which they fill.</summary>
    public required Image[] Left { get; init; }

    public required Image[] Right { get; init; }

    public required Button ToLeftButton { get; init; }

    public required Button ToRightButton { get; init; }

    public int ValueInLeft { get; private set; }

    /// <summary>Whether moves are refused.</summary>
    public bool Disabled { get; set; }

    /// <summary>
    /// Right is indexed up to the length of Left, so it must be at least as long.
    /// </summary>
    public void Set(int inLeft)
    {
        (ValueInLeft, blinkImage) = (inLeft, null);
        for (var slot = 0; slot < Left.Length; slot++)
            (Left[slot].Object.Active, Right[slot].Object.Active) = (slot < inLeft, slot < Count - inLeft);
    }

    public void Move(bool toLeft)
    {
        if (Disabled || !IsLive)
            return;

        // A press during a blink cancels it, so the earlier move is not reported; its barrel may
        // be hidden just then and is shown again.
        StopRoutines();
        blinkImage?.Object.Active = true;
        var inLeft = ValueInLeft + (toLeft ? 1 : -1);
        if (inLeft is < 0 or > Count)
            return;

        Set(inLeft);
        // The barrel that arrived is in the last filled place: going from 3 to 4 on the left picks
        // Left[3], going back to 3 picks Right[4].
        blinkImage = toLeft ? Left[inLeft - 1] : Right[Count - inLeft - 1];
        StartRoutine(Blink(blinkImage.Object));
    }

    protected override void OnCreate()
    {
        ToLeftButton.Clicked += () => Move(toLeft: true);
        ToRightButton.Clicked += () => Move(toLeft: false);
    }

    private IEnumerator Blink(SceneObject barrel)
    {
        foreach (var shown in new[] { true, false, true })
        {
            barrel.Active = shown;
            yield return Wait.Seconds(BlinkSeconds);
        }

        // Reached after three waits, about 1.05 seconds, unless another press stops the routine.
        Object.FindAbove<Minigame_T5_1>()!.OnMoved();
    }
}
