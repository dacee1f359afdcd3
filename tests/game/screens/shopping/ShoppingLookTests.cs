/*
 * Walks one new player through the achievements, the shop and the chest, once for each language,
 * and stops at each view to take a picture and check its texts. The order matters: empty lists and
 * the lack of tokens are looked at before steps, goods and tokens are added. Look does the work at
 * each stop, while popups that are awkward to reach by clicks are opened from code.
 */
namespace Vantorel.Tests.Screens;

/// <summary>The achievements, the shop, the sea chest and their popups, in every language.</summary>
public sealed class ShoppingLookTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    [InlineData("de")]
    public void Every_text_fits_its_place(string locale)
    {
        using var fleet = new Fleet();
        var game = fleet.NewPlayer("Anna");
        game.SwitchLanguage(locale);

        game.Click("MainMenuScreen.AchievementsButton");
        game.Click("AchievementsScreen.RecentsButton");
        Look("AchievementsGroupScreen.Empty");
        // Counted only after the empty list has been seen; the item claimed in group 0 below needs
        // steps to its credit.
        game.Achieve(101, steps: 10);
        game.Click("AchievementsGroupScreen.CloseButton");
        Look("AchievementsScreen");
        // Runs down to group 0, where a reward is claimed last. The pictures are numbered from 7
        // to 1, and the scroll buttons take turns.
        for (var group = 6; group >= 0; group--)
        {
            game.Click($"AchievementsScreen.Items[{group}]");
            game.Click(group % 2 == 0 ? "AchievementsGroupScreen.ButtonUp" : "AchievementsGroupScreen.ButtonDown");
            Look("AchievementsGroupScreen", $"-{group + 1}");
            if (group == 0)
            {
                game.Click("AchievementsGroupScreenItem[0].ClaimButton");
                Look("RewardPopup");
            }

            game.Click("AchievementsGroupScreen.CloseButton");
        }

        game.Do(() => GameController.Instance.ScreenManager.PopupNewAchievement.Show(3));
        Look("PopupNewAchievementScreen");
        game.Click("PopupNewAchievementScreen.CloseButton");
        game.Click("AchievementsScreen.CloseButton");

        game.CreateRoom();
        game.OpenSeaChest();
        // Raised inside the game, since no second game has joined the room to cause it.
        game.Do(() => GameEvents.Raise(GameEvent.ColorAssigned(5, 9, GameEvent.EmptyID)));
        game.Click("InventoryScreen.ColorItems[3]");
        Look("InventoryScreen.Colors");
        game.Click("InventoryScreen.ToggleGame");
        Look("InventoryScreen.Game");
        game.Click("InventoryScreen.ToggleHat");
        Look("InventoryScreen.Empty");

        game.Click("InventoryScreen.ButtonShop");
        game.Choose(ItemType.ClownCap);
        game.Click("ShopScreen.ButtonBuy");
        Look("PopupBuyForTokenScreen.NotEnough");
        game.Click("PopupBuyForTokenScreen.BuyItemButton");
        Look("PopupBuyTokensScreen");
        // Earned behind the open popups, so that the same offer can be seen once as too dear and
        // once as affordable, and the purchases after it can be paid.
        game.Earn(110);
        game.Click("PopupBuyTokensScreen.RightButton");
        game.Click("AdvertCard.Finish");
        Look("PopupAchievementReward");
        game.Click("PopupAchievementReward.CloseButton");
        game.Click("PopupBuyTokensScreen.CloseButton");
        Look("PopupBuyForTokenScreen.Enough");
        game.Click("PopupBuyForTokenScreen.BuyButton");
        game.Buy(ItemType.DeerHorns);
        game.Buy(ItemType.PetVirus);
        game.Choose(ItemType.emotion5);
        Look("ShopScreen.EmotionsGrid");
        game.Choose(ItemType.HornedHelm);
        Look("ShopScreen");
        game.Do(() => GameController.Instance.ScreenManager.PopupNotEnoughTokens.Show(ItemType.emotion5, 99));
        Look("PopupNotEnoughTokensScreen");
        game.Click("PopupNotEnoughTokensScreen.ButtonClose");
        game.Click("ShopScreen.CloseButton");
        // The chest still stands on the hats, chosen before the shop was opened, and now has some
        // to show.
        Look("InventoryScreen.HatsScroll");

        // Waits half a second for the view to settle. The picture comes before the check, so it
        // exists even if the check fails; the variant keeps pictures of one screen apart, as in
        // "de-AchievementsGroupScreen-7".
        void Look(string path, string variant = "")
        {
            game.See(path);
            fleet.Wait(0.5);
            game.Shot($"shopping/{locale}-{path}{variant}");
            game.AssertLegible();
        }
    }
}
