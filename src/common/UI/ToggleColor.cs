namespace Tamsel.UI;

/// <summary>Shows the state of the toggle on its object by the colour of the toggle's graphic.</summary>
public sealed class ToggleColor : Component
{
    public Color OnColor { get; set; } = Color.White;

    public Color OffColor { get; set; } = Color.White.WithAlpha(0.3f);

    private Toggle Toggle => field ??= Object.Get<Toggle>();

    public void UpdateState() => Toggle.TargetGraphic?.Color = Toggle.IsOn ? OnColor : OffColor;

    protected override void OnCreate() => Toggle.Changed += _ => UpdateState();

    protected override void OnEnable() => UpdateState();
}
