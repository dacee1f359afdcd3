using Vantorel.Battle;
using Vantorel.Screens;
using Vantorel.Tests.Battle;

namespace Vantorel.Tests.Screens;

/// <summary>Errands about tokens, goods and achievements, and a look into the server's books.</summary>
internal static class Purser
{
    /// <summary>The tokens of a new account.</summary>
    public const int Welcome = 20;

    private static IUserInfo? books;

    /// <summary>The user as the server last described it to <see cref="AskServer"/>; for use inside a game.</summary>
    public static IUserInfo Books => books!;

    extension(RunningGame game)
    {
        public int Tokens => game.Ask(() => GameController.Instance.User.Tokens);

        public int ServerTokens => game.AskServer().Ask(() => Books.Tokens);

        public RunningGame AskServer()
        {
            game.Do(() =>
            {
                books = null;
                GameController.ServerCall(client => client.LoadUserData(user => books = user, null));
            });
            game.Until(() => books != null);
            return game;
        }

        /// <summary>An achievement's count and claimed levels in the server's books.</summary>
        public (int Value, int Claimed) ServerStanding(int id) => game.AskServer().Ask(() =>
            Books.Achievements.Find(each => each.Id == id) is { } found ? (found.Value, found.ClaimedLevel) : (0, 0));

        /// <summary>Earns an even number of tokens without sitting through the adverts.</summary>
        public void Earn(int tokens)
        {
            var goal = game.Tokens + tokens;
            game.Do(() =>
            {
                for (var paid = 0; paid < tokens; paid += StaticData.TokensForAds)
                {
                    GameController.ServerCall(client =>
                        client.TokensAddForAds(_ => GameController.Instance.User.Tokens += StaticData.TokensForAds));
                }
            });
            game.Until(() => GameController.Instance.User.Tokens == goal);
        }

        /// <summary>Counts steps of an achievement as deeds would.</summary>
        public void Achieve(int id, int steps = 1)
        {
            for (var step = 0; step < steps; step++)
            {
                game.Do(() => GameController.Instance.AchievementAdd(id));
                game.Driver.Wait(0.1);
            }
        }

        /// <summary>Scrolls to a product in the open shop and clicks it.</summary>
        public void Choose(ItemType type)
        {
            game.See("ShopScreen");
            var tile = $"ShopScreenItem[{game.Ask(() => ShelfPlaceOf(type))}]";
            game.Point(game.Where("ShopScreen.Scroll"));
            game.Wheel((game.Where(tile).Y - game.Where("ShopScreen.Scroll").Y) / 120);
            game.Driver.Wait(0.5);
            game.Click(tile);
        }

        public void Buy(ItemType type)
        {
            game.Choose(type);
            game.Click("ShopScreen.ButtonBuy");
            game.Click("PopupBuyForTokenScreen.BuyButton");
            game.SeeGone("PopupBuyForTokenScreen");
        }

        /// <summary>On the quay: steps up to the sea chest and opens it.</summary>
        public void OpenSeaChest()
        {
            game.PlaceAt(ActionName.Customize);
            game.Click(Seamanship.UseButton);
            game.See("InventoryScreen");
        }

        /// <summary>The name of the hat that this game draws on a player's sailor; empty for a bare head.</summary>
        public string HatOn(int id) => game.Ask(() => string.Join('+', BattleController.Players.PlayerDataGet(id)
            .CharacterController.Visual.HatContainer.Children.Select(hat => hat.Name)));
    }

    private static int ShelfPlaceOf(ItemType type) => GameController.Instance.ScreenManager.Shop.Object
        .FindBelow<ShopScreenItem>().FindIndex(tile => tile.Item.Type == type);
}
