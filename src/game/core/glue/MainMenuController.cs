namespace Vantorel.MainMenu;

/// <summary>Opens the main menu once start-up has completed, and again after each battle.</summary>
public sealed class MainMenuController : Component
{
    protected override void OnEnable() => StartRoutine(GameController.AfterInit(OpenMenu));

    private static void OpenMenu()
    {
        var screens = GameController.Instance.ScreenManager;
        screens.MainMenu.Open();
        screens.SetLoading(false);
    }
}
