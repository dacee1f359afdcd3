namespace Vantorel.Model;

/// <summary>An item that the user owns.</summary>
public sealed class UserItem
{
    public ItemType Type { get; set; }

    /// <summary>Whether it is worn.</summary>
    public bool IsOn { get; set; }
}
