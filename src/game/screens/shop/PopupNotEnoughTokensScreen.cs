/*
 * Compares the price of an item with the tokens that the player has, for information only; nothing
 * is bought here. Show fills in the picture and both numbers and then opens the popup, while
 * UpdateLocalization supplies the fixed texts.
 */
using Tamsel;

namespace Vantorel.Screens;

/// <summary>Says that an item costs more tokens than the player has.</summary>
public sealed class PopupNotEnoughTokensScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override bool CloseAsBack => false;

    public override object GetControls() => Controls;

    /// <summary>
    /// Both numbers are written once, before opening, and nothing here renews them while the popup
    /// is up. A price of 30 against 12 tokens reads "x30" above "x12".
    /// </summary>
    public void Show(ItemType itemType, int tokenPrice)
    {
        Controls.ItemImage.Picture = ResourceManager.ItemGet(itemType).Icon;
        Controls.TokenText.Text = $"x{gameController.User.Tokens}";
        Controls.ItemTokenText.Text = $"x{tokenPrice}";
        Open(closePrevious: false);
    }

    public override void UpdateLocalization()
    {
        base.UpdateLocalization();
        Controls.Header.Text = Locale.PopupNotEnoughTokensScreen_not_enough_tokens;
        Controls.TokenLabel.Text = Locale.PopupBuyForTokenScreen_you_have;
    }

    /// <summary>
    /// Only the corner button is hooked up here; the layout hands the other one over as
    /// ButtonClose.
    /// </summary>
    protected override void OnStart() => Controls.CloseButton.Clicked += Close;

    public sealed class ControlsClass
    {
        [Control("card/close")] public Button CloseButton = null!;
        [Control("card/goods/item/picture")] public Image ItemImage = null!;
        [Control("card/header")] public Label Header = null!;
        [Control("card/purse/caption")] public Label TokenLabel = null!;
        [Control("card/purse/balance/label")] public Label TokenText = null!;
        [Control("card/goods/name")] public Label ItemName = null!;
        [Control("card/goods/price/amount")] public Label ItemTokenText = null!;
    }
}
