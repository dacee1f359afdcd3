/*
 * Builds the whole interface: each layout's tree is hidden and adopted by one root, and its
 * component goes into the ScreenManager. Object initializers run from top to bottom, so the order
 * of the lines below is also the order of the root's children. Moving a line changes what lies
 * over what, though the manager's properties would stay the same.
 */
namespace Vantorel.Screens;

/// <summary>The tree of every screen, popup and overlay, with the <see cref="ScreenManager"/> at its top.</summary>
internal static class ScreensLayout
{
    /// <summary>The screens' place among the interface's roots. The battle's HUD lies below it.</summary>
    public const int Order = 0;

    public static SceneObject Build()
    {
        var root = InterfaceRoot.Create("interface", Order);
        // Kept out of the root: it becomes the root's sibling under "screens", and only its
        // component goes to the manager.
        var dressing = DressingLayout.Build();

        // From the back to the front.
        var manager = new ScreenManager
        {
            Battle = Add<BattleScreen>(BattleScreenLayout.Build()),
            PreBattle = Add<PreBattleScreen>(PreBattleLayout.Build()),
            MainMenu = Add<MainMenuScreen>(MainMenuLayout.Build()),
            OnlineGame = Add<OnlineGameScreen>(OnlineGameLayout.Build()),
            FindGame = Add<FindGameScreen>(FindGameLayout.Build()),
            CreateGame = Add<CreateGameScreen>(CreateGameLayout.Build()),
            Inventory = Add<InventoryScreen>(InventoryLayout.Build()),
            Shop = Add<ShopScreen>(ShopLayout.Build()),
            Achievements = Add<AchievementsScreen>(AchievementsLayout.Build()),
            AchievementsGroup = Add<AchievementsGroupScreen>(AchievementsGroupLayout.Build()),
            BattleRoles = Add<BattleRolesScreen>(BattleRolesLayout.Build()),
            Voting = Add<VotingScreen>(VotingLayout.Build()),
            Chat = Add<ChatScreen>(ChatLayout.Build()),
            Settings = Add<SettingsScreen>(SettingsLayout.Build()),

            ChangeName = Add<ChangeNameScreen>(ChangeNameLayout.Build()),
            PopupBuyForToken = Add<PopupBuyForTokenScreen>(PopupBuyForTokenLayout.Build()),
            PopupBuyTokens = Add<PopupBuyTokensScreen>(PopupBuyTokensLayout.Build()),
            PopupNotEnoughTokens = Add<PopupNotEnoughTokensScreen>(PopupNotEnoughTokensLayout.Build()),
            PopupNewAchievement = Add<PopupNewAchievementScreen>(PopupNewAchievementLayout.Build()),
            PopupAchievementReward = Add<PopupAchievementReward>(PopupAchievementRewardLayout.Build()),
            Popup = Add<PopupScreen>(PopupLayout.Build()),
            TutorialPopupMain = Add<TutorialPopupMain>(TutorialPopupMainLayout.Build()),
            TutorialPopup = Add<TutorialPopup>(TutorialPopupLayout.Build()),
            PopupYesNo = Add<PopupYesNoScreen>(PopupYesNoLayout.Build()),

            KillAnimation = AddHidden(GagLayouts.Kill()),
            OverboardAnimation = AddHidden(GagLayouts.Overboard()),
            Loading = Add<LoadingFade>(LoadingLayout.Build()),

            // These two are seen while the loading curtain is down.
            SHHHOverlay = AddHidden(GagLayouts.Hush()),
            Black = Add<BlackScreen>(BlackLayout.Build()),

            Dressing = dressing.Get<Dressing>(),
        };
        // The manager sits on the parent of both trees, and is attached once the initializer has
        // filled it.
        return new SceneObject("screens", root, dressing).With(manager);

        // Hides and adopts a tree, then returns the component of type T from it. T must be the
        // component that the layout put on the object, as in Add<ChatScreen>(ChatLayout.Build()).
        T Add<T>(SceneObject screen)
            where T : Component => AddHidden(screen).Get<T>();

        // For trees that the manager holds as a bare SceneObject. It returns the object it was
        // given, so that the property refers to the one in the tree.
        SceneObject AddHidden(SceneObject screen)
        {
            // Made inactive before it joins the root, so that no screen is on show until something
            // activates it.
            root.Adopt(screen.Inactive());
            return screen;
        }
    }
}
