using Tamsel;

namespace Vantorel.Battle.UI.Minigames.T12_2;

/// <summary>One gauge. Its scale runs from the top down, so plus lowers the value and minus raises it.</summary>
public sealed class TubeController : ControlsBehavior
{
    public ControlsClass Controls = null!;

    /// <summary>The share of a band's edge by which a gauge that is dealt outside it keeps clear.</summary>
    private const float Clearance = 0.1f;

    private const float BlinkSeconds = 0.3f;
    private const float SettleSeconds = 0.5f;

    /// <summary>The swings of a gauge that is let go, each at half its speed. They cancel each other.</summary>
    private static readonly (int Sign, float Seconds, Ease Ease)[] Wobble =
        [(1, 0.25f, Ease.OutExpo), (-1, 0.25f, Ease.InCubic), (-1, 0.125f, Ease.OutExpo), (1, 0.125f, Ease.InCubic)];

    private Minigame_T12_2? game;
    private ValueRange wasRange;
    private Routine? stopRoutine;
    private bool canMove;

    /// <summary>True for a rising value.</summary>
    private bool moveDirection;

    private bool isEnabled;

    /// <summary>Where a value lies: below the band, inside it or above it.</summary>
    public enum ValueRange
    {
        Yellow,
        Green,
        Red,
    }

    public float SliderGreenMin { get; set; }

    public float SliderGreenMax { get; set; }

    /// <summary>The share of the scale that a held button covers in a second.</summary>
    public float SliderSpeed { get; set; } = 0.1f;

    public ValueRange CurrentValueRange =>
        Slider.Value < SliderGreenMin ? ValueRange.Yellow :
        Slider.Value > SliderGreenMax ? ValueRange.Red : ValueRange.Green;

    private Slider Slider => Controls.Slider;

    public override object GetControls() => Controls;

    /// <summary>Puts the gauge at rest, somewhere in a range.</summary>
    public void SetValue(ValueRange valueRange)
    {
        StopWobble();
        Slider.Value = valueRange switch
        {
            ValueRange.Yellow => Dice.Range(0, SliderGreenMin * (1 - Clearance)),
            ValueRange.Green => Dice.Range(SliderGreenMin, SliderGreenMax),
            ValueRange.Red => Dice.Range(SliderGreenMax * (1 + Clearance), 1),
            _ => throw new ArgumentException(nameof(valueRange)),
        };
        Controls.Indicator.Object.Active = valueRange == ValueRange.Green;
        (wasRange, canMove, isEnabled) = (valueRange, false, true);
    }

    protected override void OnCreate() => game = Object.FindAbove<Minigame_T12_2>();

    protected override void OnUpdate()
    {
        if (game is not { IsDone: false } || !isEnabled)
            return;

        if (Controls.MinusButton.IsHeldDown || Controls.PlusButton.IsHeldDown)
            Move(rising: Controls.MinusButton.IsHeldDown);
        else if (canMove)
            (stopRoutine, canMove) = (StartRoutine(Swing(moveDirection ? 1 : -1)), false);

        var range = CurrentValueRange;
        if (range == ValueRange.Green && wasRange != ValueRange.Green)
            EnterBand(isLast: game.TubesLeft == 0);
        else if (range != ValueRange.Green && wasRange == ValueRange.Green)
            LeaveBand();
        wasRange = range;
    }

    private void Move(bool rising)
    {
        StopWobble();
        if (canMove)
            Slider.Value += (rising ? SliderSpeed : -SliderSpeed) * Clock.Delta;
        (moveDirection, canMove) = (rising, true);
    }

    private void EnterBand(bool isLast)
    {
        StartRoutine(Blink());
        if (!isLast)
            return;

        isEnabled = false;
        StopWobble();
        Slider.ToValue((SliderGreenMin + SliderGreenMax) / 2, SettleSeconds).For(Slider);
    }

    private void LeaveBand()
    {
        StopRoutines();
        Controls.Indicator.Object.Active = false;
    }

    private void StopWobble()
    {
        stopRoutine?.Stop();
        Tween.StopAll(Slider);
    }

    private IEnumerator Swing(int direction)
    {
        foreach (var (sign, seconds, ease) in Wobble)
        {
            var swing = direction * sign * SliderSpeed / 2 * seconds;
            Slider.ToValue(Slider.Value + swing, seconds, ease: ease).For(Slider);
            yield return Wait.Seconds(seconds);
        }
    }

    private IEnumerator Blink()
    {
        foreach (var lit in new[] { true, false, true })
        {
            Controls.Indicator.Object.Active = lit;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    public sealed class ControlsClass
    {
        [Control("plus")] public HeldDown PlusButton = null!;
        [Control("minus")] public HeldDown MinusButton = null!;
        [Control("tube")] public Slider Slider = null!;
        [Control("lamp")] public Image Indicator = null!;
    }
}
