namespace Vantorel.Model;

/// <summary>The user's items, in the order in which they were acquired.</summary>
public sealed class UserInvetory : List<UserItem>
{
    public ItemType ActiveHat => Find(item => item.IsOn && item.Type.IsHat())?.Type ?? ItemType.None;

    public ItemType ActivePet => Find(item => item.IsOn && item.Type.IsPet())?.Type ?? ItemType.None;

    /// <summary>Whether the user owns the item. Everybody owns the first three emotions.</summary>
    public bool HasItem(ItemType itemType) =>
        itemType is >= ItemType.emotion1 and <= ItemType.emotion3 || Exists(item => item.Type == itemType);
}
