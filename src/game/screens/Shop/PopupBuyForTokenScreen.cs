/*
 * Opens the popup from a coroutine that ends only when the popup's object is inactive, so a caller
 * can wait for it to close.
 */
namespace Vantorel.Screens;

/// <summary>Confirms a purchase.</summary>
public sealed class PopupBuyForTokenScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public IEnumerator Show(ItemProduct item, StaticData.TokenShopItem tokenShopItem)
    {
        Open();
        yield return Wait.Until(() => !Object.Active);
    }

    public sealed class ControlsClass;
}
