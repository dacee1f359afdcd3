namespace Vantorel.Screens;

/// <summary>A sailor's head and shoulders in a porthole. The picture goes into "frame/avatar".</summary>
internal static class PortraitLayout
{
    public static SceneObject Build(string name, float size) =>
        Ui.Group(name,
                Ui.Shape("glass", Skin.Circle).Tint(Palette.Mist).Stretch(2),
                Ui.Group("frame", Ui.Picture("avatar").Size(1.12f * size).At(0, -0.17f * size))
                    .Stretch(4).Masked(size / 2 - 4),
                Ui.Picture("rim", "meeting/porthole-rim").Stretch())
            .Size(size);
}
