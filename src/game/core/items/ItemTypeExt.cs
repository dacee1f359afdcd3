namespace Vantorel.Model;

/// <summary>Tells which group an item kind belongs to.</summary>
public static class ItemTypeExt
{
    private const int GroupSize = 10000;

    /// <summary>True for the kinds that nobody wears or shows: the blanks, the token and the group marks.</summary>
    public static bool IsService(this ItemType type) => type < ItemType.Hats || (int)type % GroupSize == 0;

    public static bool IsHat(this ItemType type) => type is > ItemType.Hats and < ItemType.Pets;

    public static bool IsPet(this ItemType type) => type is > ItemType.Pets and < ItemType.Skins;

    public static bool IsEmotion(this ItemType type) => type is > ItemType.Emotions and < ItemType.END;

    public static int GroupId(this ItemType type) => (int)type / GroupSize;
}
