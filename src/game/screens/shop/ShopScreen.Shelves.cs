namespace Vantorel.Screens;

// The tiles, made once from the catalogue, and what choosing one does.
public sealed partial class ShopScreen
{
    private readonly List<ShopScreenItem> hatItems = [];
    private readonly List<ShopScreenItem> petItems = [];
    private readonly List<ShopScreenItem> emotionsItems = [];

    private IEnumerable<ShopScreenItem> Tiles => hatItems.Concat(petItems).Concat(emotionsItems);

    private static void ShowWorn(List<ShopScreenItem> shelf, ItemType worn) =>
        shelf.ForEach(tile => tile.Controls.Toggle.SetWithoutNotice(tile.Item.Type == worn));

    private void StockShelves()
    {
        // A product that this build has no picture for cannot be shown or worn.
        foreach (var product in gameController.Items.Where(product => product.Info is not null))
        {
            switch (product)
            {
                case { Group: ItemGroup.Hat, IsInStore: true }:
                    hatItems.Add(Shelve(product, Controls.HatsGrid));
                    break;
                case { Group: ItemGroup.Pet, IsInStore: true }:
                    petItems.Add(Shelve(product, Controls.PetsGrid));
                    break;
                case { Group: ItemGroup.Emotion }:
                    emotionsItems.Add(Shelve(product, Controls.EmotionsGrid));
                    break;
            }
        }
    }

    private ShopScreenItem Shelve(ItemProduct product, ToggleGroup shelf)
    {
        var offer = gameController.StaticData.TokenShopItems.SingleOrDefault(each => each.Item == product);
        var tile = Template.Copy(ItemTemplate, shelf.Object);
        tile.Init(product, Owned.HasItem(product.Type), offer);
        tile.Controls.Toggle.Changed += isOn =>
        {
            if (isOn)
                Choose(tile);
        };
        return tile;
    }

    /// <summary>What the player owns is put on at once; anything else is only tried on.</summary>
    private void Choose(ShopScreenItem tile)
    {
        selectedItem = tile;

        // On the root, so that the crew sees the change even if the shop is left before the server has answered.
        if (tile.Item.Group != ItemGroup.Emotion && Owned.HasItem(tile.Item.Type))
            gameController.StartRoutine(changeItem(tile.Item.Type));
        UpdateState();
    }
}
