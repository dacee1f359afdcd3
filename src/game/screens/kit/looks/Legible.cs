namespace Vantorel.Screens;

/// <summary>
/// Colours a text or an icon for the <see cref="Surface"/> under it: ink on paper, paper on the dark, and with a rim
/// where there is no surface at all. A colour that anyone else has set is left alone.
/// </summary>
public sealed class Legible : Component
{
    private const float RimShare = 0.085f;

    private Color chosen = Color.White;

    /// <summary>Whether the colour is a softer one, for what matters less.</summary>
    public bool Muted { get; set; }

    /// <summary>Whether the layout has chosen a colour of its own.</summary>
    public bool Tinted { get; set; }

    protected override void OnLoad()
    {
        var graphic = Object.Get<Graphic>();
        var surface = Object.Parent?.FindAbove<Surface>();
        if (!Tinted && graphic.Color == chosen)
        {
            graphic.Color = chosen = surface is { IsLight: true }
                ? Muted ? Palette.Steel : Palette.Ink
                : Muted ? Palette.Mist : Palette.Paper;
            if (graphic is Label label)
                label.Outline = surface is null ? new TextOutline(Palette.Ink, RimShare * label.FontSize) : null;
        }
    }
}
