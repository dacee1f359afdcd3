namespace Tamsel.UI;

/// <summary>Shows the frame rate in the label on its object.</summary>
public sealed class FPSTextController : Component
{
    private Label? text;
    [NotCopied] private float _timer;

    /// <summary>The seconds over which frames are counted when <see cref="UseUpdate"/> is off.</summary>
    public float frequency { get; set; } = 1;

    /// <summary>The seconds between two readings when <see cref="UseUpdate"/> is on.</summary>
    public float _hudRefreshRate { get; set; } = 1;

    /// <summary>Whether the rate is read from a single frame instead of counted over a while.</summary>
    public bool UseUpdate { get; set; } = true;

    protected override void OnCreate()
    {
        text = Object.Find<Label>();
        if (!UseUpdate)
            StartRoutine(CountFrames());
    }

    protected override void OnUpdate()
    {
        if (UseUpdate && Clock.Time > _timer && Clock.Delta > 0)
        {
            Show(1 / Clock.Delta);
            _timer = Clock.Time + _hudRefreshRate;
        }
    }

    private IEnumerator CountFrames()
    {
        while (true)
        {
            var (frame, time) = (Clock.Frame, Clock.Time);
            yield return Wait.Seconds(frequency);
            Show(MathF.Round((Clock.Frame - frame) / (Clock.Time - time)));
        }
    }

    private void Show(float rate) => text?.Text = $"FPS: {(int)rate}";
}
