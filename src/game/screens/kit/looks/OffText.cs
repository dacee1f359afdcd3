namespace Vantorel.Screens;

/// <summary>
/// Has a text say that what it names cannot be used now. Fading it would lose it over light planks and stones, so it
/// turns grey instead and keeps an opaque rim of ink, which every floor and face lets it be read by.
/// </summary>
public sealed class OffText : Component
{
    /// <summary>Paper with its warmth and some of its light taken out.</summary>
    public static readonly Color Tone = Color.Hex("#b9bdbf");

    /// <summary>Of the rim, as a share of the font's size.</summary>
    private const float RimShare = 0.14f;

    private (Color Color, TextOutline? Outline, float Alpha)? on;

    private Label Label => field ??= Object.Get<Label>();

    public bool IsOff
    {
        get => on is not null;
        set
        {
            if (value == IsOff)
                return;

            if (value)
            {
                on = (Label.Color, Label.Outline, Label.Alpha);
                var rim = MathF.Max(Label.Outline?.Width ?? 0, RimShare * Label.FontSize);
                (Label.Color, Label.Outline, Label.Alpha) = (Tone, new TextOutline(Palette.Ink, rim), 1);
            }
            else if (on is var (color, outline, alpha))
            {
                (Label.Color, Label.Outline, Label.Alpha) = (color, outline, alpha);
                on = null;
            }
        }
    }

    /// <summary>Shows the label as off or on, and gives it the component on first use.</summary>
    public static void Show(Label label, bool off)
    {
        if (off || label.Object.Find<OffText>() is not null)
            label.Object.Ensure<OffText>().IsOff = off;
    }
}
