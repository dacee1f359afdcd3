namespace Vantorel.Screens;

/// <summary>
/// Has the control on its object swell under the pointer, sink when pressed, and fade when disabled, with its texts
/// greyed rather than faded.
/// </summary>
public sealed class ControlLook : Component
{
    private const float HoverGrowth = 7;
    private const float PressGrowth = -3;
    private const float GrowthPerSecond = 120;

    private static readonly Color HoverSheen = Color.White.WithAlpha(0.16f);
    private static readonly Color PressSheen = Palette.Ink.WithAlpha(0.22f);

    private (ControlState State, bool On)? shown;
    private float growth;
    private float swell = 1;

    /// <summary>The image that <see cref="Off"/>, <see cref="On"/> and <see cref="Disabled"/> are shown in.</summary>
    public Image? Face { get; set; }

    public Picture? Off { get; set; }

    public Picture? On { get; set; }

    public Picture? Disabled { get; set; }

    /// <summary>A white shape over the face, which lightens and darkens it.</summary>
    public Image? Sheen { get; set; }

    /// <summary>Shown while the control is a toggle that is on.</summary>
    public SceneObject? Mark { get; set; }

    public float DisabledAlpha { get; set; } = 0.45f;

    public bool Swells { get; set; } = true;

    private Selectable Control => field ??= Object.Get<Selectable>();

    protected override void OnEnable() => Show(Control.State);

    protected override void OnDisable() => Grow(0);

    protected override void OnLateUpdate()
    {
        var state = Control.State;
        Show(state);
        var goal = !Swells ? 0 : state switch
        {
            ControlState.Hovered => HoverGrowth,
            ControlState.Pressed => PressGrowth,
            _ => 0,
        };
        var step = GrowthPerSecond * Clock.Delta;
        Grow(Math.Clamp(goal, growth - step, growth + step));
    }

    private void Show(ControlState state)
    {
        var on = Control is Toggle { IsOn: true };
        if (shown == (state, on))
            return;

        var disabled = state == ControlState.Disabled;
        if (disabled != (shown?.State == ControlState.Disabled))
        {
            Object.Find<AlphaGroup>()?.Alpha = disabled ? DisabledAlpha : 1;

            // A control that keeps its full look when disabled means something else by it, such as "chosen".
            if (DisabledAlpha < 1)
                Object.FindBelow<Label>(includeInactive: true).ForEach(label => OffText.Show(label, disabled));
        }

        shown = (state, on);
        Face?.Picture = (disabled ? Disabled : null) ?? (on ? On : null) ?? Off;
        Sheen?.Color = state switch
        {
            ControlState.Hovered => HoverSheen,
            ControlState.Pressed => PressSheen,
            _ => Color.Clear,
        };
        Mark?.Active = on;
    }

    // Only the change is applied, so a scale that the layout or a tween has given the object survives.
    private void Grow(float units)
    {
        if (units != growth)
        {
            var next = 1 + units / MathF.Max(Space.Large, MathF.Max(Rect.Width, Rect.Height));
            Object.LocalScale *= next / swell;
            (growth, swell) = (units, next);
        }
    }
}
