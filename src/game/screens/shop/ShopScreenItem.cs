/*
 * Holds one product and its offer, and shows its picture with either a price or a tick. ShopScreen
 * copies the tile from a template and must call Init on the copy before anything reads Item. Later
 * SetBought turns the price into the tick.
 */
using Tamsel;

namespace Vantorel.Screens;

/// <summary>One product on a shelf of the shop, with its price or the mark that it is owned.</summary>
public sealed class ShopScreenItem : ControlsBehavior
{
    private const float EmotionSize = 130;

    public ControlsClass Controls = null!;

    public ItemProduct Item { get; private set; } = null!;

    /// <summary>Null for a product that is not for sale.</summary>
    public StaticData.TokenShopItem? TokenShopItem { get; private set; }

    public bool IsOn => Controls.Toggle.IsOn;

    /// <summary>
    /// The row around the token's icon. Hiding it takes the amount away together with the icon.
    /// </summary>
    private SceneObject PriceTag => Controls.TokenImage.Object.Parent!;

    public override object GetControls() => Controls;

    public void Init(ItemProduct item, bool hasItem, StaticData.TokenShopItem? tokenShopItem)
    {
        (Item, TokenShopItem) = (item, tokenShopItem);
        Controls.Image.Picture = item.Info?.Icon;
        if (item.Group == ItemGroup.Emotion)
            Controls.Image.Object.Size(EmotionSize);

        // Without an offer this text is a bare "x", but the next line then hides the whole tag.
        Controls.TokenText.Text = $"{tokenShopItem?.Tokens}x";
        PriceTag.Active = !hasItem && tokenShopItem is not null;
        Controls.Check.Active = hasItem;
    }

    /// <summary>
    /// Goes one way only and may be repeated, as ShopScreen calls it for owned products at every
    /// refresh.
    /// </summary>
    public void SetBought() => (Controls.Check.Active, PriceTag.Active) = (true, false);

    public sealed class ControlsClass
    {
        [Control("")] public Toggle Toggle = null!;
        [Control("selected")] public SceneObject Select = null!;
        [Control("owned")] public SceneObject Check = null!;
        [Control("picture")] public Image Image = null!;
        [Control("price/amount")] public Label TokenText = null!;
        [Control("price/token")] public Image TokenImage = null!;
    }
}
