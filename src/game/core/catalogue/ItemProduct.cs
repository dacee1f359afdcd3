namespace Vantorel.Model;

/// <summary>An item as the server's catalogue lists it, joined with what this device knows of it.</summary>
public sealed class ItemProduct : StaticData.Product
{
    public ItemType Type { get; set; }
    public bool IsInStore { get; set; }
    public ItemGroup Group { get; set; }

    /// <summary>How it looks; null for a kind without visuals.</summary>
    public ItemInfo? Info { get; set; }

    public string LocalizedName => LocaleManager.Instance.ItemNameGet(Type);
}
