using Tamsel;

namespace Vantorel.Screens;

/// <summary>One hat or pet that the player owns.</summary>
public sealed class InventoryScreenItem : ControlsBehavior
{
    public ControlsClass Controls = null!;

    /// <summary>What the tile shows, be it a hat or a pet.</summary>
    public ItemInfo HatItem { get; private set; } = null!;

    public override object GetControls() => Controls;

    public void Init(ItemInfo hatItem)
    {
        HatItem = hatItem;
        Controls.Image.Picture = hatItem.Icon;
        Controls.Check.Active = false;
    }

    public sealed class ControlsClass
    {
        [Control("")] public Toggle Toggle = null!;
        [Control("")] public Image Select = null!;
        [Control("check")] public SceneObject Check = null!;
        [Control("picture")] public Image Image = null!;
    }
}
