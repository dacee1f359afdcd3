namespace Vantorel.Screens;

/// <summary>The tree of every screen, popup and overlay, with the <see cref="ScreenManager"/> at its top.</summary>
internal static class ScreensLayout
{
    public static SceneObject Build()
    {
        var mainMenu = new SceneObject("main menu").Inactive().Add<MainMenuScreen>();
        var settings = new SceneObject("settings").Inactive().Add<SettingsScreen>();
        var loading = new SceneObject("loading").Inactive();
        return InterfaceRoot.Create("screens", order: 0, mainMenu.Object, settings.Object, loading)
            .With(new ScreenManager { Loading = loading, MainMenu = mainMenu, Settings = settings });
    }
}
