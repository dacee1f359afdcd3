using Tamsel;

namespace Vantorel.Battle.UI;

/// <summary>A round button whose colours sweep back in over its grey picture as its cooldown passes.</summary>
public sealed class ActionButton : ControlsBehavior
{
    public ControlsClass Controls = null!;

    public Picture? SpriteOn { get; set; }
    public Picture? SpriteOff { get; set; }

    /// <summary>The share that is filled.</summary>
    public float Ratio { get; set; } = 1;

    public override object GetControls() => Controls;

    // A button that is first shown within a frame is drawn in it before its first late step.
    protected override void OnEnable() => ShowState();

    protected override void OnLateUpdate() => ShowState();

    private void ShowState()
    {
        var tappable = Controls.Button.Interactable;
        (Controls.Image.Picture, Controls.BgImage.Picture) = (SpriteOn, SpriteOff);
        (Controls.Image.Object.Active, Controls.BgImage.Object.Active) = (tappable, SpriteOff is not null);
        (Controls.Image.FillAmount, Controls.BgImage.FillAmount) = (Ratio, tappable ? 1 : Ratio);
    }

    public sealed class ControlsClass
    {
        [Control("button")] public Button Button = null!;
        [Control("button/on")] public Image Image = null!;
        [Control("button/off")] public Image BgImage = null!;
        [Control("text")] public Label Text = null!;
        [Control("cooldown")] public Label CooldownText = null!;
    }
}
