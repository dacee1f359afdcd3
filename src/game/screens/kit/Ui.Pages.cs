namespace Vantorel.Screens;

// Whole screens. Each fills its parent and starts active.
public static partial class Ui
{
    private const float DialogWidth = 940;
    private const float RibbonHeight = 108;

    /// <summary>
    /// The sea, a label "title" on a ribbon and a button "back". Give the content its room with
    /// <see cref="Placing.InPage"/>.
    /// </summary>
    public static SceneObject Page(string name, params ReadOnlySpan<SceneObject> children) =>
        Overlay(name,
            Backdrop(),
            Shape("ribbon", Skin.Ribbon).Size(900, RibbonHeight).Top(36),
            RibbonLabel("title").Size(760, 68).Top(47),
            Button("back", Tone.Quiet, Screens.Icon.Back).Key(nameof(Locale.back)).Size(280, 92)
                .TopLeft(Space.Large, 40))
        .Adopt(children);

    /// <summary>Dims the screen, swallows the pointer and stacks its children on a "card" in the middle.</summary>
    public static SceneObject Dialog(string name, params ReadOnlySpan<SceneObject> children) =>
        Overlay(name, Dim(), Card("card", children).Width(DialogWidth).Gap(Space.Medium + Space.Tiny));

    /// <inheritdoc cref="Dialog"/>
    public static SceneObject Dialog<T>(string name, params ReadOnlySpan<SceneObject> children)
        where T : Component, new() => Dialog(name, children).With(new T());

    /// <summary>A clear sheet that lets the pointer through, until it is given a backdrop or a dimmer.</summary>
    public static SceneObject Overlay(string name, params ReadOnlySpan<SceneObject> children) =>
        Group(name, children).Stretch();

    /// <inheritdoc cref="Overlay"/>
    public static SceneObject Overlay<T>(string name, params ReadOnlySpan<SceneObject> children)
        where T : Component, new() => Overlay(name, children).With(new T());

    /// <summary>Darkens what lies behind it and swallows the pointer.</summary>
    public static SceneObject Dim(string name = "dim") => Block(name, Palette.Dusk).Stretch().Solid();

    /// <summary>The night sea in motion, which swallows the pointer. Its horizon is 340 units up.</summary>
    public static SceneObject Backdrop(string name = "backdrop") =>
        Group(name,
            Picture("sky", "ui/sky").Top(0),
            Cloud("high cloud", top: 110, start: -420, speed: 9),
            Cloud("low cloud", top: 420, start: -1500, speed: -14),
            Wave("far", bottom: 160, crestToCrest: 160, speed: -9, period: 6.1f),
            Picture("ship", "ui/ship").Size(416, 240).BottomLeft(110, 152)
                .With(new Drift { Bob = 6, Roll = 1.4f, Period = 5.3f }),
            Wave("middle", bottom: 28, crestToCrest: 240, speed: -20, period: 5.3f),
            Wave("near", bottom: -50, crestToCrest: 400, speed: -38, period: 4.4f))
        .Stretch().Solid().With(new ScreenCover());

    /// <summary>The game's name; it keeps its shape at any size.</summary>
    public static SceneObject Logo(string name = "logo") => Picture(name, "ui/logo");

    /// <summary>A ribbon with a "label" on it.</summary>
    public static SceneObject Banner(string name) =>
        Shape(name, Skin.Ribbon).Size(760, RibbonHeight).Adopt(RibbonLabel("label").Stretch(70, 29, 70, 11));

    private static SceneObject RibbonLabel(string name) => Heading(name).Tint(Palette.Paper).Outlined();

    private static SceneObject Cloud(string name, float top, float start, float speed) =>
        Picture(name, "ui/cloud").TopLeft(start, top).With(new Drift { Speed = speed, Lap = Screen.Width - start });

    private static SceneObject Wave(string depth, float bottom, float crestToCrest, float speed, float period) =>
        Picture($"{depth} wave", $"ui/wave-{depth}").BottomLeft(-crestToCrest, bottom)
            .With(new Drift { Speed = speed, Lap = crestToCrest, Bob = 4, Period = period });
}
