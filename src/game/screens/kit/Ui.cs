namespace Vantorel.Screens;

/// <summary>
/// The widgets that every screen is laid out with. Each call makes one named object, which the methods of
/// <see cref="Placing"/> and <see cref="Styling"/> go on with. In a row, a column or a card a child takes its turn,
/// unless it was placed by hand.
/// </summary>
public static partial class Ui
{
    /// <summary>An empty rectangle, for children that are placed by hand.</summary>
    public static SceneObject Group(string name, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name, children).With(new RectNode());

    public static SceneObject Row(string name, params ReadOnlySpan<SceneObject> children) =>
        Column(name, children).AsRow();

    public static SceneObject Column(string name, params ReadOnlySpan<SceneObject> children) =>
        Group(name, children).With(
            new StackLayout { Direction = Axis.Vertical, Spacing = Space.Medium },
            new LayoutItem { Width = Sizing.Fill, Height = Sizing.Fit });

    /// <summary>With no number of columns, as many as there is room for.</summary>
    public static SceneObject Grid(
        string name, Vector2 cell, int columns = 0, params ReadOnlySpan<SceneObject> children) =>
        Group(name, children).With(
            new GridLayout { CellSize = cell, Columns = columns, Spacing = new Vector2(Space.Small) },
            new LayoutItem { Width = Sizing.Fill, Height = Sizing.Fit });

    /// <summary>Takes the room that is left in a row or a column.</summary>
    public static SceneObject Spacer() => Group("spacer").Fill();

    /// <summary>A sheet of riveted paper, laid out as a column.</summary>
    public static SceneObject Card(string name, params ReadOnlySpan<SceneObject> children) =>
        Sheet(name, Skin.Card, light: true, children)
            .Pad(new Insets(Space.Large, Space.Large + Space.Tiny, Space.Large, 40));

    /// <summary>Dark glass, for what lies over the ship; laid out as a column.</summary>
    public static SceneObject Panel(string name, params ReadOnlySpan<SceneObject> children) =>
        Sheet(name, Skin.Panel, light: false, children).Pad(Space.Medium);

    /// <summary>A hollow in a card, laid out as a column. The pointer goes through it to what holds it.</summary>
    public static SceneObject Well(string name, params ReadOnlySpan<SceneObject> children) =>
        Sheet(name, Skin.Well, light: true, children).Pad(Space.Small).Solid(false);

    /// <summary>A small outlined slip of paper, such as one line of a list; laid out as a row.</summary>
    public static SceneObject Slip(string name, params ReadOnlySpan<SceneObject> children) =>
        Sheet(name, Skin.Tile, light: true, children).AsRow().Pad(Space.Medium, Space.Small).Gap(Space.Small);

    /// <summary>A thin rule across a column.</summary>
    public static SceneObject Divider() => Block("divider", Palette.PaperShade, cornerRadius: 2).Height(4).FillWidth();

    private static SceneObject Sheet(string name, Skin skin, bool light, ReadOnlySpan<SceneObject> children) =>
        Column(name, children).With(skin.NewImage(), new Surface { IsLight = light }).Solid();

    /// <summary>As wide as a row or a column allows, or <paramref name="width"/> where nothing says.</summary>
    private static SceneObject Wide(this SceneObject node, float width, float height) =>
        node.Size(width, height).FillWidth().AtLeast(width, 0);
}
