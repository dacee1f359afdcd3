namespace Vantorel.Screens;

/// <summary>The tree of <see cref="SettingsScreen"/>.</summary>
internal static class SettingsLayout
{
    public static SceneObject Build() => new SceneObject(nameof(SettingsScreen)).With(new RectNode(), new SettingsScreen());
}
