namespace Vantorel.Screens;

// Labels. Each is centred, wraps, takes the colour that reads on what it lies on, and shrinks in a box too small for
// it.
public static partial class Ui
{
    /// <summary>The few big words of a full-screen moment.</summary>
    public static SceneObject Title(string name) => Text(name, TextSize.Title).Bold();

    public static SceneObject Heading(string name) => Text(name, TextSize.Heading).Bold();

    public static SceneObject Paragraph(string name) => Text(name).Set<Label>(label => label.LineHeight = 1.35f);

    /// <summary>Small print in a softer colour.</summary>
    public static SceneObject Caption(string name) =>
        Text(name, TextSize.Small).Set<Legible>(look => look.Muted = true);

    /// <summary>
    /// A player's name, as they wrote it. It stays on one line, shrinking where it must, since a name broken in two
    /// reads as two sailors; only one too wide for its place even at the least size is cut short.
    /// </summary>
    public static SceneObject Name(string name, float size = TextSize.Body) =>
        Text(name, size).Bold().Verbatim().Set<Label>(label => label.Wrap = false);

    public static SceneObject Text(string name, float size = TextSize.Body) => Group(name).With(
        new Label { FontSize = size, MinFontSize = MathF.Min(size, TextSize.Least) },
        new Legible(),
        new LayoutItem { Width = Sizing.Fill, Height = Sizing.Fit });

    /// <summary>A red bead that grows with the count or the mark in its "label".</summary>
    public static SceneObject Badge(string name) =>
        Sheet(name, Skin.Badge, light: false, [Text("label", TextSize.Least).Bold().Fit()])
            .AsRow().Pad(Space.Small, 0).Height(48).FitWidth().AtLeast(48, 0).Solid(false);

    /// <summary>A dark pill with an "icon" and a "label", for a count or a price.</summary>
    public static SceneObject Counter(string name, Icon icon) =>
        Sheet(name, Skin.Panel, light: false, [Icon("icon", icon, 48), Text("label").Bold().Fit()])
            .AsRow().Pad(new Insets(Space.Small, 0, Space.Medium, 0)).Gap(12).Height(72).FitWidth().Solid(false);
}
