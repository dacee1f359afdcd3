namespace Vantorel.Screens;

/// <summary>Holds every screen, popup and overlay, and knows which are open.</summary>
public sealed class ScreenManager : Component
{
    public required SceneObject Loading { get; init; }
    public required MainMenuScreen MainMenu { get; init; }
    public required SettingsScreen Settings { get; init; }

    public bool IsPlayerBlocked => Loading.Active;

    public void SetLoading(bool value) => Loading.Active = value;

    public void CloseAllScreens() => MainMenu.Object.Active = false;
}
