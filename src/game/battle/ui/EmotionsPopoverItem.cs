/*
 * Makes a tile of the chooser pick its emotion or sell it. Each time the tile is enabled it
 * redraws its icon and price by ownership. A toggle that turns on leads to the selection event,
 * the notice of too few tokens or the purchase popup.
 */
using Tamsel;

namespace Vantorel.Battle.UI;

/// <summary>One emotion in the chooser: chosen when it is owned, and offered for sale when it is not.</summary>
public sealed class EmotionsPopoverItem : ControlsBehavior
{
    private const int Price = StaticData.EmotionsPriceTokens;

    public ControlsClass Controls = null!;

    public required ItemType Type { get; init; }

    private static GameController Game => GameController.Instance;

    private bool HasItem => Game.User.Inventory.HasItem(Type);

    public override object GetControls() => Controls;

    protected override void OnCreate() => Controls.Toggle.Changed += OnToggled;

    protected override void OnEnable()
    {
        var item = ResourceManager.ItemGet(Type);
        Controls.Image.Picture = HasItem ? item.Icon : item.IconGreyscale;
        Controls.Token.Active = !HasItem;
        Controls.TokenText.Text = $"{Price}";
    }

    private void OnToggled(bool isOn)
    {
        if (isOn)
            Choose();

        // Closes the chooser even when the toggle turns off, so tapping the emotion already
        // selected just dismisses it.
        Object.FindAbove<EmotionsPopover>()!.Hide();
    }

    private void Choose()
    {
        if (HasItem)
            GameEvents.Raise(GameEvent.EmotionChooseSelect(Type));
        else if (Game.User.Tokens < Price)
            Game.ScreenManager.PopupNotEnoughTokens.Show(Type, Price);
        else
            Game.StartRoutine(Buy());
    }

    /// <summary>
    /// Runs on the game controller rather than on this tile, whose chooser is hidden as soon as the
    /// purchase has started.
    /// </summary>
    private IEnumerator Buy()
    {
        // Single throws unless exactly one entry matches, so each emotion on sale needs one in
        // both lists.
        var product = Game.StaticData.ItemProducts.Single(item => item.Type == Type);
        var offer = Game.StaticData.TokenShopItems.Single(entry => entry.Item.Type == Type);
        yield return Game.ScreenManager.PopupBuyForToken.Show(product, offer);
        // Ownership is checked again because the popup can end without a purchase, which then
        // leaves the selection unchanged.
        if (HasItem)
            GameEvents.Raise(GameEvent.EmotionChooseSelect(Type));
    }

    public sealed class ControlsClass
    {
        [Control("")] public Toggle Toggle = null!;
        [Control("offer/icon")] public Image Image = null!;
        [Control("offer/price")] public SceneObject Token = null!;
        [Control("offer/price/label")] public Label TokenText = null!;
    }
}
