/*
 * Follows tokens and goods from the shop to the server, to the sailor's preview and to the rest of
 * the crew. The first test pays for a hat with the help of an advert, the second lets purchases
 * and adverts fail, and the third tells what is worn from what is only tried on. Each starts with
 * fresh games and acts mostly through clicks, so the screens that one step leaves open are the
 * ground for the next. AssertBalance compares server and screen, while Preview reads the sailor
 * shown beside the shop and the chest.
 */
using Vantorel.Battle;
using Vantorel.Battle.Player;
using Vantorel.Tests.Battle;

namespace Vantorel.Tests.Screens;

public sealed class ShopTests
{
    /// <summary>
    /// IDs of the achievements that count purchases and finished adverts, as ServerStanding looks
    /// them up.
    /// </summary>
    private const int Purchases = 601;
    private const int Adverts = 602;

    [Fact]
    public void A_hat_paid_for_by_an_advert_is_worn_seen_by_the_crew_and_kept_after_a_restart()
    {
        using var crew = Crew.InLobby(2);
        var (anna, boris) = (crew[0], crew[1]);
        // A new account's 20 tokens and these 4 make 24, one less than the 25 that the antlers
        // cost.
        anna.Earn(4);
        anna.OpenSeaChest();
        anna.Click("InventoryScreen.ToggleHat");
        anna.Click("InventoryScreen.ButtonShop");

        // One token short: the popup offers no way to buy, only the way to more tokens.
        anna.Choose(ItemType.DeerHorns);
        anna.Click("ShopScreen.ButtonBuy");
        anna.See("PopupBuyForTokenScreen.NotEnough");
        Assert.False(anna.Shows("PopupBuyForTokenScreen.BuyButton"));
        anna.Click("PopupBuyForTokenScreen.BuyTokenButton");
        anna.Click("PopupBuyTokensScreen.RightButton");
        // The finished advert pays 2 tokens, which lifts 24 to 26.
        anna.Click("AdvertCard.Finish");
        Assert.Equal("x2", anna.Read("PopupAchievementReward.ValueText"));
        anna.Click("PopupAchievementReward.BuyButton");
        Assert.Equal("x26", anna.Read("PopupBuyTokensScreen.TokenText"));
        anna.Click("PopupBuyTokensScreen.CloseButton");
        AssertBalance(anna, 26);

        // Both clicks fall within one frame, yet only one purchase may be charged: 26 less 25
        // leaves 1, and the purchase count below is 1.
        anna.DoubleClick("PopupBuyForTokenScreen.BuyButton");
        anna.SeeGone("PopupBuyForTokenScreen");
        AssertBalance(anna, 1);
        anna.See("ShopScreenItem[1].Check");
        Assert.False(anna.Shows("ShopScreen.ButtonBuy"));
        // Anna has ID 0. She did not put the hat on herself, so the purchase alone must dress her
        // in Boris's game too.
        crew.Fleet.Until(() => boris.HatOn(0) == "deer-horns");
        // Each pair is a count and the levels claimed. The tokens from Earn came without an advert
        // on show, so only the one finished above is counted.
        Assert.Equal(((1, 0), (1, 0)), (anna.ServerStanding(Purchases), anna.ServerStanding(Adverts)));

        anna.Click("ShopScreen.CloseButton");
        Assert.Equal("Antlers", anna.Read("InventoryScreen.ItemLabel"));

        anna.Quit();
        // The new game starts under the same name and stands at the main menu, outside the room,
        // so what it shows of the hat was kept.
        anna = crew.Fleet.Launch(anna.Name);
        anna.Click("MainMenuScreen.StoreButton");
        anna.See("ShopScreenItem[1].Check");
        Assert.Equal("True", anna.Read("ShopScreenItem[1].IsOn"));
        AssertBalance(anna, 1);
    }

    [Fact]
    public void What_the_server_did_not_accept_changes_nothing()
    {
        using var fleet = new Fleet();
        var anna = fleet.Launch("Anna");
        anna.ExpectError("BuyItemForTokens");
        anna.Click("MainMenuScreen.StoreButton");

        // The device believes in tokens that the server knows nothing of.
        anna.Do(() => GameController.Instance.User.Tokens += 100);
        // With 120 tokens on the device the popup offers its buy button, and the refusal has to
        // come from the server, which knows of 20.
        FailToBuy(ItemType.DeerHorns);
        // Taken back, so that the later comparison with the server shows only what the failures
        // themselves changed.
        anna.Do(() => GameController.Instance.User.Tokens -= 100);

        fleet.StopServer();
        // The helmet costs 10 and would be affordable, so here the purchase fails only because no
        // server answers.
        FailToBuy(ItemType.ConstructionHelm);
        anna.Click("ShopScreen.AddTokenButtons");
        anna.Click("PopupBuyTokensScreen.RightButton");
        anna.Click("AdvertCard.Finish");
        anna.Click("PopupScreen.ButtonClose");
        Assert.False(anna.Shows("PopupAchievementReward"));

        // An advert that is left early pays nothing either.
        fleet.StartServer();
        // The popup for tokens is still open from the failed advert and is used again.
        anna.Click("PopupBuyTokensScreen.RightButton");
        anna.Click("AdvertCard.Leave");
        anna.Click("PopupBuyTokensScreen.CloseButton");
        // Needs the server running again, because the balance is asked of it as well as read from
        // the screen.
        AssertBalance(anna, Purser.Welcome);
        Assert.Equal(0, anna.Ask(() => GameController.Instance.User.Inventory.Count));
        Assert.Equal(0, anna.Ask(() => GameController.Instance.User.Achievements.Sum(record => record.Value)));

        // The helmet is still the selection when the shop is opened again.
        anna.Click("ShopScreen.CloseButton");
        anna.Click("MainMenuScreen.StoreButton");
        // No tile is chosen first. The fall from 20 to 10 tokens shows that the helmet was bought.
        anna.Click("ShopScreen.ButtonBuy");
        anna.Click("PopupBuyForTokenScreen.BuyButton");
        anna.SeeGone("PopupBuyForTokenScreen");
        AssertBalance(anna, Purser.Welcome - 10);

        // Closes both popups again, the message first, and so leaves the shop open for the next
        // step.
        void FailToBuy(ItemType type)
        {
            anna.Choose(type);
            anna.Click("ShopScreen.ButtonBuy");
            anna.Click("PopupBuyForTokenScreen.BuyButton");
            Assert.StartsWith("The purchase did not go through", anna.Read("PopupScreen.Text"));
            anna.Click("PopupScreen.ButtonClose");
            anna.Click("PopupBuyForTokenScreen.CloseButton");
        }
    }

    [Fact]
    public void The_preview_and_the_crew_show_what_is_worn_not_what_was_tried_on()
    {
        using var crew = Crew.InLobby(2);
        var (anna, boris) = (crew[0], crew[1]);
        anna.OpenSeaChest();
        anna.Click("InventoryScreen.ToggleHat");
        anna.Click("InventoryScreen.ButtonShop");
        anna.Buy(ItemType.ConstructionHelm);
        anna.Buy(ItemType.Paperhead);
        anna.Point(anna.Where("ShopScreen.Scroll"));
        // Choosing tiles has scrolled the list, so it is wheeled back first; the offsets expected
        // below count from a fixed start.
        anna.Wheel(10);
        crew.Fleet.Wait(1);
        foreach (var (arrow, offset) in new[] { ("ButtonDown", 76), ("ButtonDown", 226), ("ButtonUp", 76) })
        {
            anna.Click($"ShopScreen.{arrow}");
            crew.Fleet.Wait(0.5);
            // The last argument is a tolerance of half a unit, not a number of decimals.
            Assert.Equal(offset, anna.Ask(() => ((ScrollView)ControlPath.Find("ShopScreen.Scroll")!).Offset.Y), 0.5);
        }

        anna.Choose(ItemType.BlackHat);
        anna.Choose(ItemType.PetShark);
        // Trying on a pet leaves the tried hat in place. Neither has been bought.
        Assert.Equal("black-hat pet", anna.Ask(() => Preview()));

        anna.Click("ShopScreen.CloseButton");
        Assert.Equal("paperhead", anna.Ask(() => Preview()));
        anna.Click("InventoryScreen.ButtonShop");
        Assert.Equal("paperhead", anna.Ask(() => Preview()));
        // Opened anew, the shop has forgotten the tried goods and offers nothing to buy.
        Assert.False(anna.Shows("ShopScreen.ButtonBuy"));
        anna.Click("ShopScreen.CloseButton");

        foreach (var (tile, hat) in new[] { (0, "construction-helm"), (1, "paperhead") })
        {
            anna.Click($"InventoryScreenItem[{tile}]");
            crew.Fleet.Until(() => boris.HatOn(0) == hat);
            Assert.Equal(hat, anna.Ask(() => Preview()));
        }

        // The chest is shut before the server has answered.
        anna.Do(() =>
        {
            ((Toggle)ControlPath.Find("InventoryScreenItem[0].Toggle")!).IsOn = true;
            // Choice and closing happen inside one call, with no step of the game between them;
            // the choice must still be sent.
            GameController.Instance.ScreenManager.Inventory.Close();
        });
        crew.Fleet.Until(() => boris.HatOn(0) == "construction-helm");
        // Asked only after Boris has seen the hat, so the change has had its way through the
        // server.
        Assert.Equal(ItemType.ConstructionHelm, anna.AskServer().Ask(() => Purser.Books.Inventory.ActiveHat));

        // A pet is bought, and is found chosen in the chest.
        boris.OpenSeaChest();
        boris.Click("InventoryScreen.TogglePet");
        boris.Click("InventoryScreen.ButtonShop");
        boris.Buy(ItemType.PetVirus);
        boris.Click("ShopScreen.CloseButton");
        // Shark and virus both appear as "pet" in the preview, so the name shows that a pet is
        // worn but not which.
        Assert.Equal(("True", "pet"), (boris.Read("InventoryScreenItem[0].Toggle.IsOn"), boris.Ask(() => Preview())));
        anna.Until(() => BattleController.Players.PlayerDataGet(1).CharacterController.Visual.PetContainer
            .FindBelow<PetController>().Count == 1);

        // The battle takes a player out of the shop, and the preview with it.
        boris.Click("InventoryScreen.ButtonShop");
        boris.Choose(ItemType.PetShark);
        boris.Click("ShopScreen.ButtonBuy");
        // Boris still has chest, shop and popup open on top of one another when the battle starts.
        crew.Start();
        Assert.All(["ShopScreen", "InventoryScreen", "PopupBuyForTokenScreen", "Dressing"],
            gone => Assert.False(boris.Shows(gone)));
    }

    /// <summary>
    /// Runs inside the game. Names what is shown on the sailor, hats before pets, and skips hidden
    /// nodes; a bare sailor gives an empty text.
    /// </summary>
    private static string Preview()
    {
        var sailor = GameController.Instance.ScreenManager.Dressing.Visual;
        var worn = sailor.HatContainer.Children.Concat(sailor.PetContainer.Children);
        return string.Join(' ', worn.Where(node => node.IsShown).Select(node => node.Name));
    }

    /// <summary>
    /// Reads the label of the shop screen, so the calls are made while the shop is open.
    /// </summary>
    private static void AssertBalance(RunningGame game, int tokens)
    {
        Assert.Equal(tokens, game.ServerTokens);
        Assert.Equal($"{tokens}", game.Read("ShopScreen.TokenText"));
    }
}
