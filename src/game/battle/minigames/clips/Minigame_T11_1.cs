using Tamsel;

namespace Vantorel.Battle.UI.Minigames.T11_1;

/// <summary>Charge the battery: put each clamp on the terminal of its colour. Crossed clamps fail the task.</summary>
public sealed class Minigame_T11_1 : MiniGameBase
{
    public const string ChargingParameter = "charging";
    public const string BittenState = "task_11_1_accum_one_crocodile_connected_animation";

    private const float SnapDistance = 100;
    private const float FlashSeconds = 0.25f;
    private const float WarmUpSeconds = 0.5f;
    private const float LampSeconds = 1;

    private static readonly Vector2 BiteOffset = new(-11, -10);

    /// <summary>Whether the result is still to come.</summary>
    private bool isOn;

    public required ClipController[] Clips { get; init; }

    /// <summary>The terminals. Each is a flash that shows when a clamp bites.</summary>
    public required SceneObject[] SnapPoints { get; init; }

    public required Image[] IndicatorsLeft { get; init; }

    public required Image[] IndicatorsRight { get; init; }

    /// <summary>The lit lamp of each step of the charge, and last the unlit one.</summary>
    public required Picture[] IndicatorSprites { get; init; }

    public required SceneObject LeftBorder { get; init; }

    public required SceneObject RightBorder { get; init; }

    /// <summary>The battery. A clamp that has bitten hangs below it, and so shakes with it.</summary>
    public required Animator BG { get; init; }

    /// <summary>Has the clamp bite a free terminal that is near enough, and tells which.</summary>
    public int TrySnap(ClipController clip)
    {
        foreach (var (number, terminal) in SnapPoints.Index())
        {
            if (clip.IsNear(terminal, SnapDistance) && Clips.All(other => other.Position != number))
            {
                Bite(clip, terminal);
                return number;
            }
        }

        return ClipController.Loose;
    }

    public void UpdateState()
    {
        if (!isOn || !Clips.All(clip => clip.IsOnTerminal))
            return;

        isOn = false;
        if (Clips[0].Position == 0)
            StartRoutine(Charge());
        else
            RaiseDone(false);
    }

    protected override void OnEnable()
    {
        isOn = true;
        foreach (var lamp in IndicatorsLeft.Concat(IndicatorsRight))
            lamp.Picture = IndicatorSprites[^1];
        foreach (var clip in Clips)
            clip.PutBack();
        foreach (var flash in SnapPoints)
            flash.Active = false;
        BG.SetBool(ChargingParameter, false);
    }

    private void Bite(ClipController clip, SceneObject terminal)
    {
        terminal.Active = true;
        this.Delay(FlashSeconds, () => terminal.Active = false);

        // Starting the jolt brings the battery to rest, so a clamp that bites during the last one still sits true.
        BG.Play(BittenState);
        clip.Object.Position = terminal.Position + BiteOffset with { X = BiteOffset.X * clip.Object.LocalScale.X };
        clip.Object.SetParent(BG.Object, keepWorldPlace: true);
    }

    private IEnumerator Charge()
    {
        BG.SetBool(ChargingParameter, true);
        yield return Wait.Seconds(WarmUpSeconds);

        for (var step = 0; step < IndicatorsLeft.Length; step++)
        {
            IndicatorsLeft[step].Picture = IndicatorsRight[step].Picture = IndicatorSprites[step];
            yield return Wait.Seconds(LampSeconds);
        }

        RaiseDone(true);
    }
}
