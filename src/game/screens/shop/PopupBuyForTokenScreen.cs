/*
 * Shows one item with its price and the player's tokens, and carries out the purchase. A caller
 * runs Show, which keeps the item and its offer in fields, opens the popup and waits until it is
 * no longer open. UpdateState then picks between the button that buys and the way to
 * PopupBuyTokens. The purchase goes through buyItem, which asks the server first, and only after a
 * yes through TakeHome, which changes the purse and the inventory.
 */
using Tamsel;
using Tamsel.UI;
using Vantorel.Battle;

namespace Vantorel.Screens;

/// <summary>Asks whether to buy one item at its price, and buys it.</summary>
public sealed class PopupBuyForTokenScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    private StaticData.TokenShopItem tokenShopItem = null!;
    private ItemProduct itemData = null!;
    /// <summary>
    /// True from the call to the server until the purchase is settled, so a second click cannot buy
    /// twice.
    /// </summary>
    private bool isBusy;

    /// <summary>
    /// A purse that holds exactly the price is enough: 30 tokens buy an item for 30, and 29 do not.
    /// </summary>
    private bool IsAffordable => gameController.User.Tokens >= tokenShopItem.Tokens;

    public override object GetControls() => Controls;

    /// <summary>A routine for the caller to run. It ends when the popup is closed or hidden.</summary>
    public IEnumerator Show(ItemProduct item, StaticData.TokenShopItem tokenShopItem)
    {
        (itemData, this.tokenShopItem) = (item, tokenShopItem);
        Controls.ItemImage.Picture = item.Info?.Icon;
        Controls.ItemName.Text = item.LocalizedName;
        Open(closePrevious: false);
        yield return Wait.Until(() => !IsOpen);
    }

    /// <summary>
    /// Reads tokenShopItem, so Show must have set the offer first. Just one of the two groups is
    /// active at a time, and the price is written on the buttons of both.
    /// </summary>
    public override void UpdateState()
    {
        Controls.Enough.Active = IsAffordable;
        Controls.NotEnough.Active = !IsAffordable;
        Controls.TokenText.Text = $"x{gameController.User.Tokens}";
        Controls.BuyButton.Label.Text = Controls.BuyItemButton.Label.Text = $"{tokenShopItem.Tokens}";
    }

    public override void UpdateLocalization()
    {
        base.UpdateLocalization();
        Controls.Header.Text = Locale.PopupBuyForTokenScreen_buy_for_tokens;
        Controls.TokenLabel.Text = Locale.PopupBuyForTokenScreen_you_have;
    }

    protected override void Init()
    {
        base.Init();
        Controls.CloseButton.Clicked += Close;
        Controls.BuyItemButton.Clicked += screenManager.PopupBuyTokens.Open;
        Controls.BuyTokenButton.Clicked += screenManager.PopupBuyTokens.Open;
        // Runs on gameController and not on the popup, since the purchase has to be finished even
        // if the popup is closed meanwhile.
        Controls.BuyButton.Clicked += () => gameController.StartRoutine(buyItem());
    }

    /// <summary>
    /// Called only once the server has agreed. It takes the item and price as arguments because the
    /// fields may by then describe another offer. The tokens go first, the item is put on next, and
    /// ItemBought is raised last, so its listeners find the purchase done.
    /// </summary>
    private static IEnumerator TakeHome(ItemProduct item, int price)
    {
        gameController.User.Tokens -= price;
        yield return Deed.Bought.Count();
        yield return gameController.InventorySetItem(item.Type, isOn: true);
        BattleController.CharacterVisualUpdate();
        GameEvents.Raise(GameEvent.ItemBought(item));
    }

    private IEnumerator buyItem()
    {
        if (isBusy || !IsAffordable)
            yield break;

        // By the time that the server answers, the popup may have been closed and opened for something else.
        var (item, offer) = (itemData, tokenShopItem);
        // Stays false unless the answer sets it, so a call that ends without one counts as a
        // failed purchase.
        var bought = false;
        isBusy = true;
        yield return GameController.ServerCall(client => client.BuyItemForTokens(offer.Id, answer => bought = answer));

        if (bought)
            yield return TakeHome(item, offer.Tokens);
        // Cleared only after TakeHome, so no other purchase starts while the tokens and the
        // inventory are still changing.
        isBusy = false;

        // Closes only if the popup still shows the item that was bought. If it has moved on to
        // another, it stays open and is refreshed, because the smaller purse may no longer cover
        // that price: 50 tokens less 30 leave 20, too few for an item at 25.
        if (!bought)
            screenManager.Popup.ShowError(Locale.ShopScreen_failed_to_complete_purchase);
        else if (item == itemData)
            Close();
        else
            UpdateState();
    }

    public sealed class ControlsClass
    {
        [Control("card/close")] public Button CloseButton = null!;
        [Control("card/goods/item/picture")] public Image ItemImage = null!;
        [Control("card/header")] public Label Header = null!;
        [Control("card/purse/caption")] public Label TokenLabel = null!;
        [Control("card/purse/balance/label")] public Label TokenText = null!;
        [Control("card/goods/name")] public Label ItemName = null!;
        [Control("card/enough")] public SceneObject Enough = null!;
        [Control("card/not enough")] public SceneObject NotEnough = null!;
        [Control("card/enough/buy")] public ButtonLabelRich BuyButton = null!;
        [Control("card/not enough/buttons/price")] public ButtonLabelRich BuyItemButton = null!;
        [Control("card/not enough/buttons/earn")] public Button BuyTokenButton = null!;
    }
}
