using Tamsel.UI;

namespace Vantorel.Screens;

// Buttons. Each is a ButtonLabelRich, clicks audibly, and shows when it is hovered, pressed or disabled.
public static partial class Ui
{
    /// <summary>380 by 96 units, with a "label" and, if one is named, an "icon" before it.</summary>
    public static SceneObject Button(string name, Tone tone = Tone.Primary, Icon? icon = null)
    {
        const float iconSize = 44;
        const float margin = 26;

        var label = Text("label", TextSize.Button).Bold().Set<Label>(text => text.LineHeight = 1.05f);
        var button = Face(name, tone, round: false, label).Size(380, 96);
        if (icon is { } glyph)
            button.Adopt(Icon("icon", glyph, iconSize).Left(margin, y: 4));

        label.Stretch(icon is null ? margin : margin + iconSize + Space.Tiny, 21, margin, 13);
        return button;
    }

    /// <summary>A round button with an "icon". Its "label" is hidden, so code may set it to no effect.</summary>
    public static SceneObject IconButton(string name, Icon icon, Tone tone = Tone.Quiet, float size = 96)
    {
        var glyph = Icon("icon", icon).Anchored(new Vector2(0.27f, 0.31f), new Vector2(0.73f, 0.77f));
        return Face(name, tone, round: true, Text("label").Inactive()).Adopt(glyph).Size(size);
    }

    /// <summary>The red cross for the top right corner of a card, which it overlaps.</summary>
    public static SceneObject CloseButton(string name = "close") =>
        IconButton(name, Screens.Icon.Close, Tone.Danger, size: 88).TopRight(-Space.Medium, -Space.Medium);

    /// <summary>A button that is only a line of small print on the dark.</summary>
    public static SceneObject Link(string name)
    {
        var label = Text("label", TextSize.Least).Tint(Palette.Mist).Fit();
        return Row(name, label).Pad(Space.Small, 0).Height(56).FitWidth()
            .Operated(new ButtonLabelRich { Label = label.Get<Label>() }, new ControlLook());
    }

    /// <summary>Makes a plain button of any picture, slip or group.</summary>
    public static SceneObject Pressable(this SceneObject node) => node.Operated(new Button(), new ControlLook());

    private static SceneObject Face(string name, Tone tone, bool round, SceneObject label)
    {
        var face = Skin.Button(tone.ToString().ToLowerInvariant(), round).NewImage();
        var look = new ControlLook
        {
            Face = face,
            Off = face.Picture,
            Disabled = Skin.Button("disabled", round).Picture,
            DisabledAlpha = 0.85f,
            Sheen = Skin.Button("sheen", round).NewImage(),
        };
        return Group(name, label)
            .With(face, new Surface { IsLight = tone is Tone.Gold or Tone.Paper })
            .Operated(new ButtonLabelRich { Label = label.Get<Label>() }, look);
    }

    private static SceneObject Operated(this SceneObject node, Selectable control, ControlLook look)
    {
        control.TargetGraphic = node.Solid().Get<Graphic>();
        if (look.Sheen is { } sheen)
            node.Add(sheen).Color = Color.Clear;

        node.Ensure<AlphaGroup>();
        return node.With(control, look, new Common.UIClick());
    }
}
