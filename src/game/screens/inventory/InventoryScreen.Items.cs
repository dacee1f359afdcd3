using Tamsel;
using Vantorel.Battle;

namespace Vantorel.Screens;

// The hat and pet tabs: one tile for everything that the player owns.
public sealed partial class InventoryScreen
{
    private List<InventoryScreenItem> hatItems = [];
    private List<InventoryScreenItem> petItems = [];
    private bool isBusy;

    /// <summary>The tile that is copied for hats and pets alike.</summary>
    public required InventoryScreenItem HatItemTemplate { get; init; }

    protected override void OnUpdate()
    {
        foreach (var tile in hatItems)
            tile.Controls.Toggle.Interactable = !isBusy;
    }

    private void InitHats() => hatItems = Unpack(ResourceManager.ItemsHats, Controls.HatsGroup);

    private void InitPets() => petItems = Unpack(ResourceManager.ItemsPets, Controls.PetsGroup);

    private List<InventoryScreenItem> Unpack(List<ItemInfo> looks, ToggleGroup shelf)
    {
        var tiles = new List<InventoryScreenItem>();
        shelf.Object.DestroyAllChildren(immediate: true);
        foreach (var item in gameController.User.Inventory)
        {
            if (looks.Find(each => each.Type == item.Type) is not { } look)
                continue;

            var tile = Template.Copy(HatItemTemplate, shelf.Object);
            tile.Init(look);
            tile.Controls.Toggle.SetWithoutNotice(item.IsOn);
            tile.Controls.Toggle.Changed += isOn =>
            {
                // On the root, so that the crew sees the change even if the chest is shut before the server answers.
                if (isOn)
                    gameController.StartRoutine(changeItem(look.Type));
            };
            tiles.Add(tile);
        }

        return tiles;
    }

    private IEnumerator changeItem(ItemType itemType)
    {
        isBusy = true;
        var wearing = gameController.InventorySetItem(itemType, isOn: true);
        UpdateState();
        yield return wearing;
        BattleController.CharacterVisualUpdate();
        isBusy = false;
    }
}
