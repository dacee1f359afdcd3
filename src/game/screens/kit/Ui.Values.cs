using Tamsel.UI;
using Vantorel.Common;

namespace Vantorel.Screens;

// Controls that hold a number, a choice or a text. Each is as wide as its row or column allows.
public static partial class Ui
{
    private const float ControlWidth = 480;
    private const float FieldHeight = 84;
    private const int PopupOrder = 1500;

    /// <summary>A slider from 0 to 1. An audible one keeps clicking while its handle is held.</summary>
    public static SceneObject Slider(string name, bool audible = false)
    {
        const float knobSize = 64;

        var knob = Shape("handle", Skin.Knob).Size(knobSize).Solid();
        if (audible)
            knob.Add<UIClickOnPointerDown>();

        var fill = Shape("fill", Skin.Fill).Tint(Palette.Lagoon).Stretch(-Space.Small, 0, 0, 0);
        var slider = Group(name,
                Shape("track", Skin.Track).Across(32, margin: 11),
                Group("fill area", fill).Across(22, margin: knobSize / 2),
                Group("travel", knob).Across(0, margin: knobSize / 2))
            .Wide(ControlWidth, knobSize);
        return slider.Operated(new Slider { Fill = fill.Rect, Handle = knob.Rect }, new ControlLook { Swells = false });
    }

    /// <summary>A Slider that only shows its value, in "fill area/fill". With a SliderSmoother it glides.</summary>
    public static SceneObject Progress(string name, Color? color = null)
    {
        var fill = Shape("fill", Skin.Fill).Tint(color ?? Palette.Lagoon).Stretch();
        return Shape(name, Skin.Track).Wide(ControlWidth, 40)
            .Adopt(Group("fill area", fill).Stretch(5).Masked(cornerRadius: 15))
            .With(new Slider { Fill = fill.Rect, Interactable = false });
    }

    /// <summary>
    /// An InputField. <see cref="Styling.Key"/> and <see cref="Styling.Says"/> set its "placeholder".
    /// </summary>
    public static SceneObject Field(string name, int characterLimit = 0)
    {
        var placeholder = Text("placeholder").AlignLeft().Tint(Palette.Steel.WithAlpha(0.65f))
            .Stretch(Space.Medium, 0, Space.Medium, 4);
        var text = new InputLabel { FontSize = TextSize.Body, Color = Palette.Ink };
        return Shape(name, Skin.Field).Wide(ControlWidth, FieldHeight).Solid()
            .Adopt(placeholder, Group("text").With(text).Stretch(Space.Medium, 0, Space.Medium, 4))
            .With(new InputField
            {
                TextLabel = text,
                Placeholder = placeholder.Get<Label>(),
                CharacterLimit = characterLimit,
            });
    }

    /// <summary>A Dropdown for a handful of options.</summary>
    public static SceneObject Dropdown(string name, params string[] options)
    {
        var caption = Text("label").AlignLeft().Stretch(Space.Medium, 8, 72, 4);
        var row = Chip("row").Height(72).FillWidth().Inactive();
        var list = Panel("list", row).Pad(12).Gap(Space.Tiny).Width(ControlWidth);

        // Wherever the drop-down stands, this reaches over the whole screen.
        var popup = Group("popup", list).Size(3 * Screen.Width).Solid().Inactive()
            .With(new InterfaceLayer { Order = PopupOrder }, new Button());
        var dropdown = new Dropdown
        {
            Caption = caption.Get<Label>(),
            Popup = popup.Get<Button>(),
            RowTemplate = row.Get<ToggleLabelRich>(),
            Options = options,
        };
        return Shape(name, Skin.Tile).Wide(320, FieldHeight)
            .Adopt(caption, Icon("arrow", Screens.Icon.Down, 36).Right(Space.Medium, y: 2), popup)
            .With(new Surface { IsLight = true })
            .Operated(dropdown, new ControlLook { Sheen = Skin.Rounded.NewImage(), Swells = false });
    }
}
