namespace Tamsel.UI;

/// <summary>Shows the state of the toggle on its object by the colour of the toggle's graphic.</summary>
public sealed class ToggleColor : Component
{
    public Color onColor { get; set; } = Color.White;

    public Color offColor { get; set; } = Color.White.WithAlpha(0.3f);

    private Toggle Toggle => field ??= Object.Get<Toggle>();

    public void UpdateState() => Toggle.TargetGraphic?.Color = Toggle.IsOn ? onColor : offColor;

    protected override void OnCreate() => Toggle.Changed += _ => UpdateState();

    protected override void OnEnable() => UpdateState();
}
