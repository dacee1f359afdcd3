using Tamsel.UI;
using Vantorel.Common;

namespace Vantorel.Screens;

// Toggles. Those whose parent is made exclusive take turns.
public static partial class Ui
{
    /// <summary>A "box" to tick and a "label" beside it; a ToggleLabelRich.</summary>
    public static SceneObject Toggle(string name)
    {
        var tick = Icon("tick", Screens.Icon.Check, 40).Tint(Palette.Teal);
        var box = Shape("box", Skin.Field).Size(60).Adopt(tick);
        var label = Text("label").AlignLeft();
        return Row(name, box, label).Gap(Space.Small).AlignLeft()
            .Operated(new ToggleLabelRich { Label = label.Get<Label>() }, new ControlLook { Mark = tick });
    }

    /// <summary>One of several choices, 96 by 88 units, which turns gold; a ToggleLabelRich with a "label".</summary>
    public static SceneObject Chip(string name) => Chosen(name, Skin.Tile, Skin.ChosenChip).Size(96, 88);

    /// <summary>
    /// A square of 168 units for a picture, which gets a brass frame; a ToggleLabelRich with a hidden "label".
    /// </summary>
    public static SceneObject Tile(string name, params ReadOnlySpan<SceneObject> children)
    {
        var tile = Chosen(name, Skin.Tile, Skin.ChosenTile).Size(168).Adopt(children);
        tile.Child("label").Inactive();
        return tile;
    }

    /// <summary>A ToggleLabelRich of 300 by 80 units with a "label" and, if one is named, an "icon".</summary>
    public static SceneObject Tab(string name, Icon? icon = null)
    {
        const float iconSize = 40;

        var tab = Chosen(name, Skin.Tab, Skin.ChosenTab).Size(300, 80).Set<ControlLook>(look => look.Swells = false);
        if (icon is { } glyph)
            tab.Adopt(Icon("icon", glyph, iconSize).Left(Space.Medium, y: -5));

        tab.Child("label")
            .Stretch(icon is null ? Space.Small : Space.Medium + iconSize + Space.Tiny, 0, Space.Small, 10);
        return tab;
    }

    /// <summary>An exclusive row of tabs that stands on the top edge of the card that it is given to.</summary>
    public static SceneObject Tabs(string name, params ReadOnlySpan<SceneObject> tabs) =>
        Row(name, tabs).Gap(Space.Tiny).Exclusive().Size(0, 80).FitWidth().TopLeft(Space.Large, -75);

    /// <summary>A ToggleSlider: a knob between the labels "left" and "right".</summary>
    public static SceneObject Switch(string name)
    {
        var light = Shape("light", Skin.Pill).Tint(Palette.Lagoon).Stretch(4);
        var knob = Shape("knob", Skin.Knob).Size(64);
        var track = Shape("track", Skin.Pill).Tint(Palette.Ink).Size(120, 56).Adopt(
            Shape("groove", Skin.Pill).Tint(Palette.Steel).Stretch(4),
            light,
            Group("travel", knob).Stretch(28, 0, 28, 0));
        var (left, right) = (Text("left").AlignRight(), Text("right").AlignLeft());
        return Row(name, left, track, right).Wide(560, 72)
            .Operated(
                new ToggleSlider { LeftLabel = left.Get<Label>(), RightLabel = right.Get<Label>() },
                new ControlLook())
            .With(new SwitchLook { Knob = knob.Rect, Light = light.Get<Image>() });
    }

    /// <summary>Makes a plain toggle of any picture, slip or group; the mark is shown while it is on.</summary>
    public static SceneObject Switchable(this SceneObject node, SceneObject? mark = null) =>
        node.Operated(new Toggle(), new ControlLook { Mark = mark });

    /// <summary>Adds a toggle group, which the toggles among the children join by themselves.</summary>
    public static SceneObject Exclusive(this SceneObject node, bool allowSwitchOff = false) =>
        node.With(new ToggleGroup { AllowSwitchOff = allowSwitchOff });

    private static SceneObject Chosen(string name, Skin off, Skin on)
    {
        var label = Text("label").Bold().Stretch(12, 8, 12, 4).Set<Label>(text => text.LineHeight = 1.05f);
        var face = off.NewImage();
        var look = new ControlLook { Face = face, Off = off.Picture, On = on.Picture, Sheen = Skin.Rounded.NewImage() };
        return Group(name, label)
            .With(face, new Surface { IsLight = true })
            .Operated(new ToggleLabelRich { Label = label.Get<Label>() }, look);
    }
}
