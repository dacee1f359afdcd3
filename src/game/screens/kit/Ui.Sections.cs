namespace Vantorel.Screens;

// The parts of a page with several groups of controls.
public static partial class Ui
{
    /// <summary>A well that holds a "heading" and, under it, one group of controls.</summary>
    public static SceneObject Section(string name, Icon icon, params ReadOnlySpan<SceneObject> children) =>
        Well(name, SectionHeading("heading", icon)).Adopt(children).Pad(Space.Medium).AlignTop();

    /// <summary>An icon and a bold "label", on the left of a column.</summary>
    public static SceneObject SectionHeading(string name, Icon icon) =>
        Row(name, Icon("icon", icon, 48).Tint(Palette.Teal), Text("label", TextSize.Button).Bold().AlignLeft())
            .Gap(Space.Small);

    /// <summary>Gives a page its screen, with the page's "back" button as the way out.</summary>
    public static SceneObject WithBack(this SceneObject page, BaseScreen screen)
    {
        screen.ButtonClose = page.Child("back").Get<Tamsel.UI.ButtonLabelRich>();
        return page.With(screen);
    }
}
