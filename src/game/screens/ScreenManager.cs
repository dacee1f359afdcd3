/*
 * Gives access to the screens and keeps the open ones in a list used as a stack. OnOpenScreen puts
 * a screen on top, and may first close the one below without unlisting it. OnCloseScreen takes a
 * screen out and activates the one that is then on top, which is how a hidden screen comes back.
 */
namespace Vantorel.Screens;

/// <summary>Holds every screen, popup and overlay, and knows which screens are open.</summary>
public sealed class ScreenManager : Component
{
    /// <summary>From the bottom to the top. A screen that another one hides stays listed.</summary>
    private readonly List<BaseScreen> openScreens = [];

    public required LoadingFade Loading { get; init; }
    public required MainMenuScreen MainMenu { get; init; }
    public required SettingsScreen Settings { get; init; }
    public required BattleScreen Battle { get; init; }
    public required OnlineGameScreen OnlineGame { get; init; }
    public required CreateGameScreen CreateGame { get; init; }
    public required FindGameScreen FindGame { get; init; }
    public required PreBattleScreen PreBattle { get; init; }
    public required VotingScreen Voting { get; init; }
    public required BlackScreen Black { get; init; }
    public required ChatScreen Chat { get; init; }
    public required PopupScreen Popup { get; init; }
    public required ShopScreen Shop { get; init; }
    public required InventoryScreen Inventory { get; init; }
    public required ChangeNameScreen ChangeName { get; init; }
    public required BattleRolesScreen BattleRoles { get; init; }
    public required PopupYesNoScreen PopupYesNo { get; init; }
    public required Dressing Dressing { get; init; }
    /// <summary>
    /// The overlay and the two animations are plain scene objects: they never enter the open list,
    /// and their Active flag tells whether they are on show.
    /// </summary>
    public required SceneObject SHHHOverlay { get; init; }
    public required SceneObject KillAnimation { get; init; }
    public required SceneObject OverboardAnimation { get; init; }
    public required TutorialPopup TutorialPopup { get; init; }
    public required TutorialPopupMain TutorialPopupMain { get; init; }
    public required PopupBuyForTokenScreen PopupBuyForToken { get; init; }
    public required PopupBuyTokensScreen PopupBuyTokens { get; init; }
    public required PopupAchievementReward PopupAchievementReward { get; init; }
    public required PopupNewAchievementScreen PopupNewAchievement { get; init; }
    public required PopupNotEnoughTokensScreen PopupNotEnoughTokens { get; init; }
    public required AchievementsScreen Achievements { get; init; }
    public required AchievementsGroupScreen AchievementsGroup { get; init; }

    /// <summary>
    /// Null when nothing is open, so callers here use it with a null check.
    /// </summary>
    public BaseScreen? TopScreen => openScreens.Count > 0 ? openScreens[^1] : null;

    /// <summary>Whether something is on show under which the player must not walk.</summary>
    public bool IsPlayerBlocked =>
        Settings.IsOpen || Black.IsOpen || Voting.IsOpen || Chat.IsOpen
        || SHHHOverlay.Active || KillAnimation.Active || OverboardAnimation.Active || Loading.Object.Active;

    /// <summary>Shows or hides the loading curtain at once.</summary>
    public void SetLoading(bool value) => Loading.Object.Active = value;

    public void CloseAllScreens()
    {
        // Walks a copy, because OnCloseScreen removes entries and a List that changes during its
        // own foreach throws.
        foreach (var screen in openScreens.ToArray())
            screen.Close();
    }

    internal void OnOpenScreen(BaseScreen screen, bool closePrevious)
    {
        // Must come before the Add below, or TopScreen would be the new screen itself. The old one
        // stays listed: opening B over A leaves [A, B], so that closing B can return to A.
        if (closePrevious)
            TopScreen?.Close(removeFromList: false, onClose: false);

        openScreens.Add(screen);
    }

    internal void OnCloseScreen(BaseScreen screen, bool removeFromList)
    {
        if (removeFromList)
            openScreens.Remove(screen);

        // After the removal, so that the top is the screen below: [A, B] without B activates A.
        // With an empty list nothing happens.
        TopScreen?.Object.Active = true;
    }
}
