using Tamsel;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>Balance the cargo: move barrels across until as many stand on the left as on the right.</summary>
public sealed class Minigame_T5_1 : MiniGameBase
{
    private const float LoadingSeconds = 0.5f;

    private static readonly (float Alpha, float Seconds)[] ClosingBlink =
        [(1, 0.7f), (0, 0.35f), (1, 0.35f), (0, 0.35f), (1, 0.45f)];

    public required BarrelsController Barrels { get; init; }

    /// <summary>What blinks when the game is won.</summary>
    public required AlphaGroup ContentCG { get; init; }

    /// <summary>Called when a moved barrel has come to rest.</summary>
    public void OnMoved()
    {
        if (Barrels.ValueInLeft != BarrelsController.Balanced)
            return;

        Barrels.Disabled = true;
        StartRoutine(Finish());
    }

    protected override void OnEnable()
    {
        (ContentCG.Alpha, Barrels.Disabled, Barrels.Object.Active) = (1, false, false);
        Barrels.Set(DrawIndex(BarrelsController.Count, except: BarrelsController.Balanced));
        this.Delay(LoadingSeconds, () => Barrels.Object.Active = true);
    }

    private IEnumerator Finish()
    {
        foreach (var (alpha, seconds) in ClosingBlink)
        {
            ContentCG.Alpha = alpha;
            yield return Wait.Seconds(seconds);
        }

        RaiseDone(true);
    }
}
