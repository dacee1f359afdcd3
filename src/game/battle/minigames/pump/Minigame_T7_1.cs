using Tamsel;
using Tamsel.UI;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>Tap the pump's handle until the vessel is full.</summary>
public sealed class Minigame_T7_1 : MiniGameBase
{
    public const string StrokeTrigger = "up";

    private bool isOn = true;

    public SliderSmoother Progress { get; set; } = null!;
    public Animator HandleAnimator { get; set; } = null!;
    public RectNode Handle { get; set; } = null!;
    public float ProgressPerTap { get; set; } = 0.1f;

    protected override void OnEnable() => (Progress.Value, isOn) = (0, true);

    protected override void OnUpdate()
    {
        if (!isOn)
            return;

        if (Input.PointerDown && Handle.ContainsMouse())
        {
            HandleAnimator.SetTrigger(StrokeTrigger);
            Progress.Value += ProgressPerTap;
        }

        if (Progress.Value >= 1)
        {
            isOn = false;
            RaiseDone(true);
        }
    }
}
