/*
 * Pairs the name of a picture under ui/ with the insets that an image needs to stretch it without
 * distorting its borders. The static skins serve as a shared catalogue, and Button builds further
 * ones from a look's name. A skin holds no picture itself: Picture asks for it by name, and
 * NewImage joins that picture and the insets in an image for a widget.
 */
namespace Vantorel.Screens;

/// <summary>The pictures that widgets are made of, each with the borders that keep their size.</summary>
public sealed record Skin(string Name, Insets Slices = default)
{
    public static readonly Skin Card = new("card", new Insets(44, 52, 44, 44));
    public static readonly Skin Panel = new("panel", new Insets(32));
    public static readonly Skin Well = new("well", new Insets(26));
    public static readonly Skin Tile = new("tile", new Insets(30));
    public static readonly Skin ChosenTile = new("tile-on", new Insets(30));
    public static readonly Skin ChosenChip = new("chip-on", new Insets(30));
    public static readonly Skin Bubble = new("bubble", new Insets(30));
    public static readonly Skin Field = new("field", new Insets(26));
    public static readonly Skin Tab = new("tab", new Insets(30, 12, 30, 30));
    public static readonly Skin ChosenTab = new("tab-on", new Insets(30, 12, 30, 30));
    public static readonly Skin Ribbon = new("ribbon", new Insets(84, 52, 84, 52));
    public static readonly Skin Track = new("track", new Insets(22, 19.5f));
    public static readonly Skin Fill = new("fill", new Insets(15, 13.5f));
    public static readonly Skin Badge = new("badge", new Insets(24, 23.5f));
    /// <summary>
    /// With no insets given, Slices keeps its default, so no border is set apart when this is
    /// scaled.
    /// </summary>
    public static readonly Skin Knob = new("knob");

    // These are white, to be tinted.
    public static readonly Skin Rounded = new("rounded", new Insets(22));
    public static readonly Skin Outline = new("outline", new Insets(22));
    public static readonly Skin Pill = new("pill", new Insets(24, 23.5f));
    public static readonly Skin Circle = new("circle");
    public static readonly Skin Ring = new("ring");
    public static readonly Skin Glow = new("glow");

    /// <summary>
    /// Loaded by path at each read, so "card" becomes "ui/card"; the record keeps nothing of the
    /// result.
    /// </summary>
    public Picture Picture => Picture.Load($"ui/{Name}");

    /// <summary>A button's face in a tone, or its "disabled" or "sheen" picture.</summary>
    internal static Skin Button(string look, bool round) =>
        round ? new Skin($"round-{look}") : new Skin($"button-{look}", new Insets(32, 36, 32, 30));

    /// <summary>
    /// Each call gives a new image, so tinting one widget's leaves the others alone.
    /// </summary>
    public Image NewImage() => new() { Picture = Picture, Slices = Slices };
}
