/*
 * Runs the shop: the player picks a tile, sees it on the preview and may buy it. Init stocks the
 * shelves once, Open marks what is worn, and each choice ends in UpdateState, which redraws the
 * preview, the tiles, the buy button and the balance from the tiles and the inventory. Buying is
 * left to PopupBuyForToken, and the ItemBought event brings the result back here.
 */
using Tamsel;
using Tamsel.UI;
using Vantorel.Battle;

namespace Vantorel.Screens;

/// <summary>Sells hats, pets and emotions for tokens, and lets the player try them on first.</summary>
public sealed partial class ShopScreen : BaseScreen
{
    private const float ScrollStep = 150;

    /// <summary>From within this distance of the top, the first step only clears the first title.</summary>
    private const float NearTop = 70;

    /// <summary>
    /// Where the first step from the top lands.
    /// </summary>
    private const float BelowFirstTitle = 76;

    public ControlsClass Controls = null!;

    /// <summary>
    /// The last tile chosen, of any group; null until there is one. It decides the name and the buy
    /// button, while the preview goes by which tiles are on.
    /// </summary>
    private ShopScreenItem? selectedItem;
    private bool isBusy;
    /// <summary>
    /// True while the buy popup is being waited for.
    /// </summary>
    private int shownTokens;

    public required ShopScreenItem ItemTemplate { get; init; }

    /// <summary>The colour of the preview's coat, until the shop closes.</summary>
    public int ColorIndex { get; set; }

    public override bool UseDressing => true;

    private static UserInvetory Owned => gameController.User.Inventory;

    public override object GetControls() => Controls;

    /// <summary>
    /// Anything tried on but not bought is dropped here, and the tiles go back to what is worn. If
    /// hat B was tried on while A is worn, A's tile is off, so A becomes the selection. If A's tile
    /// is still on, the search finds nothing and the earlier selection stays.
    /// </summary>
    public override void Open()
    {
        base.Open();
        DressingVisual.SetColor(ColorIndex);

        // The selection outlasts a closing, unless the worn hat takes the place of one that was only tried on.
        selectedItem = hatItems.Find(tile => tile.Item.Type == Owned.ActiveHat && !tile.IsOn) ?? selectedItem;
        // Must follow the search above, which reads the tile states that this overwrites. ShowWorn
        // sets them without notice, so no tile takes it for a choice and calls the server.
        ShowWorn(hatItems, Owned.ActiveHat);
        ShowWorn(petItems, Owned.ActivePet);
        UpdateState();
    }

    public override void Close()
    {
        base.Close();
        ColorIndex = 0;
    }

    /// <summary>
    /// Undresses the preview and dresses it anew, so it can be called at any time and as often as
    /// needed. Emotions are not put on the preview; for them only the tile, the name and the button
    /// change.
    /// </summary>
    public override void UpdateState()
    {
        DressingVisual.HatRemove();
        DressingVisual.PetsRemove(destroy: false);
        // Info cannot be null here, since StockShelves passes over products without it.
        if (hatItems.Find(tile => tile.IsOn) is { } hat)
            DressingVisual.HatAdd(hat.Item.Info!.TemplateBig);
        if (petItems.Find(tile => tile.IsOn) is { } pet)
            DressingVisual.PetAdd(pet.Item.Type);

        // Emotions are also bought in battle, where the shop does not hear of it.
        foreach (var tile in Tiles)
        {
            tile.Controls.Select.Active = tile == selectedItem;
            if (Owned.HasItem(tile.Item.Type))
                tile.SetBought();
        }

        Controls.ItemName.Text = selectedItem?.Item.LocalizedName ?? "";
        // Hidden with nothing selected, and for what the player already owns.
        Controls.ButtonBuy.Object.Active = selectedItem is not null && !Owned.HasItem(selectedItem.Item.Type);
        Controls.ButtonBuy.Label.Text = Locale.ShopScreen_buy;
        ShowBalance();
    }

    public override void UpdateLocalization()
    {
        base.UpdateLocalization();
        Controls.HatsLabel.Text = Locale.ShopScreen_hats;
        Controls.SkinsLabel.Text = Locale.ShopScreen_skins;
        Controls.PetsLabel.Text = Locale.ShopScreen_pets;
    }

    /// <summary>Moves the shelves by one step; up brings later ones into view.</summary>
    public void Scroll(bool up)
    {
        var offset = Controls.Scroll.Offset.Y;
        // From 0 a step up goes to 76, not 150, and the next one to 76 + 150 = 226. A step back
        // from 226 returns to 76.
        Controls.Scroll.GlideTo(!up ? offset - ScrollStep : offset < NearTop ? BelowFirstTitle : offset + ScrollStep);
    }

    protected override void Init()
    {
        base.Init();
        StockShelves();
        Controls.CloseButton.Clicked += Close;
        Controls.ButtonBuy.Clicked += () => gameController.StartRoutine(buyItem());
        // The flag tells which way the shelves move, not which arrow was pressed: the up arrow
        // moves them down to bring back earlier ones.
        Controls.ButtonUp.Clicked += () => Scroll(up: false);
        Controls.ButtonDown.Clicked += () => Scroll(up: true);
        Controls.AddTokenButtons.Clicked += screenManager.PopupBuyTokens.Open;
        RegisterEvent(GameEventType.ItemBought, OnItemBought);
        // A battle can start while the player is in the shop, which then has to give way.
        RegisterEvent(GameEventType.BattleStart, _ => CloseIfOpen());
    }

    // An advert can be watched from the buy popup, while the shop stays on show behind it.
    protected override void OnUpdate()
    {
        // Compares numbers first, so the text is built only when the purse has changed since
        // ShowBalance last ran.
        if (shownTokens != gameController.User.Tokens)
            ShowBalance();
    }

    private void ShowBalance()
    {
        shownTokens = gameController.User.Tokens;
        Controls.TokenText.Text = $"{shownTokens}";
    }

    private void OnItemBought(GameEvent purchase) => UpdateState();

    /// <summary>
    /// Tells the server first and refreshes the character afterwards, so the new look is drawn from
    /// the updated inventory.
    /// </summary>
    private static IEnumerator changeItem(ItemType itemType)
    {
        yield return gameController.InventorySetItem(itemType, isOn: true);
        BattleController.CharacterVisualUpdate();
    }

    /// <summary>
    /// Does nothing without a selection, or for a product that has no offer. The tile and its offer
    /// are taken once at the start, and the popup works on those.
    /// </summary>
    private IEnumerator buyItem()
    {
        if (isBusy || selectedItem is not { TokenShopItem: { } offer } tile)
            yield break;

        isBusy = true;
        yield return screenManager.PopupBuyForToken.Show(tile.Item, offer);
        // Show ends however the popup was left, so this refresh also runs when nothing was bought.
        UpdateState();
        isBusy = false;
    }

    public sealed class ControlsClass
    {
        private const string Shelves = "card/well/shelves/viewport/content/";

        [Control("back")] public Button CloseButton = null!;
        [Control("card/preview/buy")] public ButtonLabelRich ButtonBuy = null!;
        [Control("card/preview/name")] public Label ItemName = null!;
        [Control("card/well/shelves")] public ScrollView Scroll = null!;
        [Control(Shelves + "hats/title/label")] public Label HatsLabel = null!;
        [Control(Shelves + "skins/title/label")] public Label SkinsLabel = null!;
        [Control(Shelves + "pets/title/label")] public Label PetsLabel = null!;
        [Control(Shelves + "hats/tiles")] public ToggleGroup HatsGrid = null!;
        [Control(Shelves + "pets/tiles")] public ToggleGroup PetsGrid = null!;
        [Control(Shelves + "emotions/tiles")] public ToggleGroup EmotionsGrid = null!;
        [Control(Shelves + "skins/tiles")] public ToggleGroup SkinsGrid = null!;
        [Control(Shelves + "hats")] public SceneObject Hats = null!;
        [Control(Shelves + "skins")] public SceneObject Skins = null!;
        [Control("card/arrows/up")] public Button ButtonUp = null!;
        [Control("card/arrows/down")] public Button ButtonDown = null!;
        [Control("purse/balance/label")] public Label TokenText = null!;
        [Control("purse/more")] public Button AddTokenButtons = null!;
    }
}
