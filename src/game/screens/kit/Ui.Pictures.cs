using System.Text.Json;

namespace Vantorel.Screens;

// Images. None takes the pointer until it is made solid.
public static partial class Ui
{
    /// <summary>The picture art/PATH.svg at its own size; it keeps its shape in any other.</summary>
    public static SceneObject Picture(string name, string path) => Picture(name, Engine.Picture.Load(path));

    /// <summary>Without a picture it shows nothing until code gives it one.</summary>
    public static SceneObject Picture(string name, Picture? picture = null)
    {
        var size = picture?.Size ?? new Vector2(Space.Huge);
        return Group(name).With(new Image { Picture = picture, KeepAspect = true }).Size(size.X, size.Y);
    }

    /// <summary>An icon in the colour that reads on what it lies on.</summary>
    public static SceneObject Icon(string name, Icon icon, float size = 56)
    {
        var node = Picture(name, PictureOf(icon)).Size(size);
        return icon >= Screens.Icon.Token ? node : node.With(new Legible());
    }

    public static Picture PictureOf(Icon icon) =>
        Engine.Picture.Load($"icons/{JsonNamingPolicy.KebabCaseLower.ConvertName(icon.ToString())}");

    /// <summary>One of the kit's own shapes, which stretch to any size.</summary>
    public static SceneObject Shape(string name, Skin skin) => Group(name).With(skin.NewImage()).Size(Space.Huge);

    /// <summary>A plain colour.</summary>
    public static SceneObject Block(string name, Color color, float cornerRadius = 0) =>
        Group(name).With(new Image { Color = color, CornerRadius = cornerRadius }).Size(Space.Huge);
}
