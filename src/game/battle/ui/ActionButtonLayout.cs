using Vantorel.Screens;

namespace Vantorel.Battle.UI;

/// <summary>A round action button with its name below and its cooldown's seconds on top.</summary>
public static class ActionButtonLayout
{
    public static SceneObject Build(float size) => Ui.Group("action",
            Ui.Picture("socket", "hud/socket").Size(size),
            Ui.Group("button", Face("off", size), Face("on", size)).Size(size).Pressable()
                .Set<ControlLook>(look => look.DisabledAlpha = 0.75f),
            Caption(size),
            Ui.Text("cooldown", size * 0.42f).Bold().Tint(Color.White).Outlined(6).Size(size).At(0, 0).Inactive())
        .Size(size)
        .With(new ActionButton());

    /// <summary>A picture that can be swept in like a clock's face.</summary>
    internal static SceneObject Face(string name, float size, Picture? picture = null) =>
        Ui.Picture(name, picture).Size(size).Set<Image>(image => image.Fill = FillMode.Clockwise);

    internal static SceneObject Caption(float buttonSize) =>
        Ui.Text("text", 30).Bold().Tint(Palette.Paper).Outlined().Size(230, 44).At(0, -buttonSize / 2 - 14);
}
